using Korvani.Common.Enums;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>A place on a block where the runner can stand, and where the child can lay an object.</summary>
public sealed class TimelineSlot : BaseBehaviour
{
    public const float FanAnimationDuration = 1;

    private const string Fan = nameof(Fan);

    [Inject] private InputService _inputService = null!;
    [Inject] private ParticleSystemService _particleSystemService = null!;

    public required TimelineRunnerBlock TimelineRunnerBlock { get; set; }

    /// <summary>A final slot never shows a placed object.</summary>
    public bool IsFinalSlot { get; set; }

    /// <summary>Added to its block's height.</summary>
    public int LocalHeightIndex { get; set; }

    /// <summary>Takes only nothing or a bridge; holding nothing, it lets the runner fall.</summary>
    public bool IsFloating { get; set; }

    /// <summary>Shows its visual, can be hovered and is looked at by help. Whatever lies on a slot that is neither visible nor
    /// floating is ignored.</summary>
    public bool IsVisible { get; set; } = true;

    public TimelineObject DefaultObject { get; set; }

    public required Transform WalkingTransform { get; set; }

    public required Transform BridgeTransform { get; set; }

    public SceneObject? SpriteParent { get; set; }

    public List<TimelineTransition> Transitions { get; set; } = [];

    public List<ObjectToSceneObjectMapping> ObjectToSceneObjects { get; set; } = [];

    /// <summary>The objects that solve this slot, for help.</summary>
    public TimelineObject[] AcceptableSolutions { get; set; } = [];

    public Transform? RopeTransformToGrab { get; set; }

    public Animator? RopeAnimator { get; set; }

    public Transform? ZiplineTransformToGrab { get; set; }

    public Animator? ZiplineAnimator { get; set; }

    public Animator? SpringAnimator { get; set; }

    public Animator? FanAnimator { get; set; }

    public TimelineObject TimelineObject { get; private set; }

    public TimelineRunnerGameController TimelineRunnerGameController => TimelineRunnerBlock.TimelineRunnerGameController;

    public int HeightIndex => LocalHeightIndex + TimelineRunnerBlock.BlockHeightIndex + (TimelineObject == TimelineObject.Bridge ? 1 : 0);

    private bool MayChange => !TimelineRunnerGameController.IsPlaying && TimelineRunnerGameController.AllowChangingObjects;

    public Vector3 GetArrivingPosition() => (TimelineObject == TimelineObject.Bridge ? BridgeTransform : WalkingTransform).Position;

    /// <summary>Places an object given by its name. A floating slot refuses everything but nothing and a bridge.</summary>
    public void SetObject(string name)
    {
        if (!Enum.TryParse<TimelineObject>(name, out var placed) || !Enum.IsDefined(placed))
            return;

        if (IsFloating && placed is not (TimelineObject.None or TimelineObject.Bridge))
        {
            _particleSystemService.PlayParticleEffect(ParticleEffectName.CloudPuff, _inputService.MouseWorldPosition.Value, Vector3.One);
        }
        else
        {
            TimelineObject = placed;
            UpdateSprite();
            TimelineRunnerGameController.TimelineSlotObjectChange(this);
        }

        TimelineRunnerBlock.PlayObjectPlacementAudio();
    }

    public void UpdateSprite()
    {
        var showsNothing = TimelineObject == TimelineObject.None || IsFinalSlot;
        foreach (var mapping in ObjectToSceneObjects)
            mapping.SceneObject.SetActive(!showsNothing && mapping.TimelineObject == TimelineObject);
    }

    public TimelineSlot? GetNextTimelineSlot(TimelineAction action) => GetTransition(action)?.NextTimelineSlot;

    public TimelineTransition? GetTransition(TimelineAction action) => Transitions.Find(transition => transition.TimelineAction == action);

    public void PlaySpring() => SpringAnimator?.SetTrigger("Spring");

    public void PlayFan()
    {
        if (FanAnimator is { } fan)
            fan.ToggleBoolean(Fan, true, FanAnimationDuration, Lifetime).Forget();
    }

    public void PlaySwingRope() => RopeAnimator?.SetTrigger("Rope");

    public void PlayZipline() => ZiplineAnimator?.SetTrigger("Zipline");

    /// <summary>What the scene sets up before play: the default object, the shown object and the visual.</summary>
    public void ApplyLayout()
    {
        TimelineObject = DefaultObject;
        UpdateSprite();
        SpriteParent?.SetActive(IsVisible);
    }

    protected override void OnStart()
    {
        ApplyLayout();
        _inputService.ObjectsUnder.ObserveAdd().Where(change => change.Value.SceneObject == SceneObject && MayChange && IsVisible)
            .Subscribe(_ => TimelineRunnerGameController.SelectTimeLine(this), Lifetime);
        _inputService.ObjectsUnder.ObserveRemove().Where(change => change.Value.SceneObject == SceneObject && MayChange)
            .SubscribeDelayed(TimeSpan.FromTicks(1), () => TimelineRunnerGameController.DeSelectTimeLine(this), Lifetime);
        _inputService.OnMouseDownEvent.Where(_ => MayChange && _inputService.IsMouseOnObject(SceneObject)).SubscribeBlind(PickUp, Lifetime);
    }

    private void PickUp()
    {
        if (TimelineObject is TimelineObject.None or TimelineObject.Flag)
            return;

        TimelineRunnerGameController.SetItem(TimelineObject, Transform.Position);
        SetObject(nameof(TimelineObject.None));
    }

    /// <summary>The scene object that shows an object lying on the slot.</summary>
    public sealed record ObjectToSceneObjectMapping(TimelineObject TimelineObject, SceneObject SceneObject);
}
