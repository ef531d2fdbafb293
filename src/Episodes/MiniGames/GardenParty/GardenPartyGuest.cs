using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.MiniGames.GardenParty;

/// <summary>A guest who thinks of one item; handed it, the guest holds it and is happy.</summary>
public class GardenPartyGuest : GardenPartyReleaseSpot
{
    public const string ObjectFound = nameof(ObjectFound);

    /// <summary>How much taller than wide the picture of a wish may be.</summary>
    private const float TallestWish = 1.7f;

    private TutorialStepData? _tutorialStep;
    private (Vector3 At, Vector3 Scale)? _thoughtPlace;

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
        var (at, scale) = _thoughtPlace ??= (picture.Transform.LocalPosition, picture.Transform.LocalScale);
        picture.Sprite = item.Sprite;
        if (item.Sprite is not { } sprite)
            return;

        // A picture stands on its pivot, and a balloon on the end of its long string, which put it half out of the bubble: the middle of
        // the wish goes in the middle of the bubble, no taller than it is wide by much. Each wish is sized anew, not on the one before.
        var fit = MathF.Min(1, TallestWish * sprite.Size.X / sprite.Size.Y);
        picture.Transform.LocalScale = scale * item.Transform.LossyScale * fit;
        picture.Transform.LocalPosition = at - sprite.LocalRect.Center.ToVector3() * picture.Transform.LocalScale;
    }

    public void SetInteractable(bool isActive)
    {
        ThoughtBubbleAnimator?.SceneObject.SetActive(isActive);
        Collider.Enabled = isActive;
    }

    public void EnableHighlightCircle(bool isOn) => HighlightCircle?.SetActive(isOn);

    public void PlayReaction(bool isPositive) =>
        GuestAnimator?.SetTrigger(isPositive ? PuppetMoves.PositiveReaction : PuppetMoves.NegativeReaction);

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
