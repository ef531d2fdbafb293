using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E3.JoyRide;

/// <summary>A passenger who waits at a stop, says its English name when tapped, and once dropped on the vehicle rides
/// in its seat for good.</summary>
public sealed class PassengerDraggable : SimpleDraggableView
{
    private const string PositiveReaction = nameof(PositiveReaction);
    private const string RoundEnd = nameof(RoundEnd);

    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;

    private string _initialLayerName = "";
    private int _initialOrder;
    private Vector3 _selectionPosition;

    public required AudioClip OnClickAudio { get; set; }

    /// <summary>The seat, in the vehicle.</summary>
    public required Transform SeatTransform { get; set; }

    public Vector3 TargetPositionOffset { get; set; }

    public SpriteRenderer? TargetSpriteRenderer { get; set; }

    public Color TargetColor { get; set; } = Color.White;

    public required Sprite PassengerIcon { get; set; }

    /// <summary>The passenger's picture, and what it shows while seated, at its size: the head over the car's side,
    /// not the whole animal.</summary>
    public SpriteRenderer? Look { get; set; }

    public Sprite? SeatedLook { get; set; }

    private Sprite? _standingLook;

    /// <summary>What the information box shows.</summary>
    public required string PassengerName { get; set; }

    public required Animator Animator { get; set; }

    public string ReleasedOverTargetTrigger { get; set; } = PositiveReaction;

    public AudioClip? ReleasedOverTargetAudioClip { get; set; }

    public required SortingGroup SortingGroup { get; set; }

    public string LayerNameWhenDragged { get; set; } = SortingLayers.Foreground;

    public int OrderWhenDragged { get; set; } = 50;

    public string LayerNameInTarget { get; set; } = SortingLayers.Default;

    public int OrderInTarget { get; set; } = 6;

    public bool IsInTarget { get; private set; }

    public Sprite Icon => PassengerIcon;

    /// <summary>Seating is final: a seated passenger never becomes draggable again.</summary>
    public override void SetIsInteractive(bool isInteractive) => base.SetIsInteractive(isInteractive && !IsInTarget);

    public override void MissedRelease()
    {
        Sort(_initialLayerName, _initialOrder);
        SetPosition(_selectionPosition);
    }

    public void PlayPositiveReaction()
    {
        if (!Model.IsSelected && !IsInTarget)
            Animator.SetTrigger(PositiveReaction);
    }

    public void PlayDestinationReachedReaction() => Animator.SetTrigger(RoundEnd);

    /// <summary>Out of the car, the whole passenger shows again, facing right or, as its picture does, left.</summary>
    public void StepOut(bool facesRight)
    {
        if (Look is null)
            return;
        if (_standingLook is { } standing)
            Look.Sprite = standing;
        Look.FlipX = facesRight;
    }

    protected override void SetUpView()
    {
        base.SetUpView();
        (_initialLayerName, _initialOrder) = (SortingGroup.SortingLayer, SortingGroup.SortingOrder);
    }

    protected override void Selected()
    {
        _selectionPosition = TargetTransform.Position;
        Sort(LayerNameWhenDragged, OrderWhenDragged);
    }

    protected override void UnselectedWithoutMovement() => Sort(_initialLayerName, _initialOrder);

    protected override void ReleasedOverTarget()
    {
        RenewTweenToken();
        TargetTransform.SetParent(SeatTransform);
        TargetTransform.LocalPosition = TargetPositionOffset;
        Sort(LayerNameInTarget, OrderInTarget);
        TargetSpriteRenderer?.Color = TargetColor;
        if (Look is { Sprite: { } standing } && SeatedLook is { } seated)
            (_standingLook, Look.Sprite) = (standing, seated);
        IsInTarget = true;
        SetIsInteractive(false);
        Animator.SetTrigger(ReleasedOverTargetTrigger);
        if (ReleasedOverTargetAudioClip is { } line)
            _voiceoverAudioService.PlayVoiceLine(line, Lifetime).Forget();
    }

    protected override void TappedOnTarget() => _voiceoverAudioService.PlaySpokenWord(OnClickAudio, Lifetime).Forget();

    private void Sort(string layer, int order) => (SortingGroup.SortingLayer, SortingGroup.SortingOrder) = (layer, order);
}
