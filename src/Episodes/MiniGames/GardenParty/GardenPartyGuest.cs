using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.MiniGames.GardenParty;

/// <summary>A guest who thinks of one item; handed it, the guest holds it and is happy.</summary>
public class GardenPartyGuest : GardenPartyReleaseSpot
{
    public const string ObjectFound = nameof(ObjectFound);

    private TutorialStepData? _tutorialStep;

    public required MinigameTutorial Tutorial { get; set; }

    /// <summary>The guest's name, as spoken.</summary>
    public required AudioClip GuestAudio { get; set; }

    public Animator? GuestAnimator { get; set; }
    public Animator? ThoughtBubbleAnimator { get; set; }
    public Collider? ThoughtBubbleCollider { get; set; }
    public SpriteRenderer? ThoughtBubbleItemRenderer { get; set; }
    public required Transform GuestBottomPositionTransform { get; set; }
    public required Transform GuestCenterPositionTransform { get; set; }
    public SceneObject? HighlightCircle { get; set; }

    /// <summary>Guests swap places only with others of their group.</summary>
    public bool IsHelper { get; set; }

    public GardenPartyDraggable? DesiredItem { get; private set; }
    public Vector3 BottomPosition => GuestBottomPositionTransform.Position;
    public Vector3 CenterPosition => GuestCenterPositionTransform.Position;

    public EngineEvent OnRecievedCorrectItem { get; } = new();
    public EngineEvent OnReceivedWrongItem { get; } = new();

    public void SetDesiredItem(GardenPartyDraggable item)
    {
        DesiredItem = item;
        if (ThoughtBubbleItemRenderer is not { } picture)
            return;
        picture.Sprite = item.Sprite;
        picture.Transform.LocalScale *= item.Transform.LossyScale;
    }

    public void SetInteractable(bool isActive)
    {
        ThoughtBubbleAnimator?.SceneObject.SetActive(isActive);
        Collider.Enabled = isActive;
    }

    public void EnableHighlightCircle(bool isOn) => HighlightCircle?.SetActive(isOn);

    public void PlayReaction(bool isPositive) => GuestAnimator?.SetTrigger(isPositive ? PuppetMoves.PositiveReaction : PuppetMoves.NegativeReaction);

    public void ReceiveDesiredItem()
    {
        PlayReaction(true);
        ThoughtBubbleCollider?.Enabled = false;
        ThoughtBubbleAnimator?.SetTrigger(ObjectFound);
        DesiredItem = null;
        if (_tutorialStep is { } step)
            Tutorial.CompleteTutorialStep(step);
        OnRecievedCorrectItem.Invoke();
    }

    public void ReceiveWrongItem()
    {
        PlayReaction(false);
        OnReceivedWrongItem.Invoke();
    }

    public void SetTutorialDesiredItemReceivedEventName(TutorialStepData step) => _tutorialStep = step;

    public void SetPosition(Vector3 position) => GuestBottomPositionTransform.Position = position;
}
