using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>
/// The towel: held and rubbed over the character, it dries it off. The drying counts only while the character is being dried, and
/// starts afresh when that stage begins, so that rubbing earlier never ends the stage unseen; a child who lets go loses nothing.
/// </summary>
public sealed class Towel : Behaviour
{
    private readonly AsyncReactiveProperty<float> _dryingProgress = new(0);
    private bool _isDrying;
    private bool _isDry;
    private float _currentProgressTime;

    public required DraggableEventProvider DraggableEventProvider { get; init; }

    public required ActivateRandomCharacterOnStart ActivateRandomCharacterOnStart { get; init; }

    public required ContinuousAudioPlayer DryingSFX { get; init; }

    public float MaxProgressTime { get; init; } = 10;

    public EngineEvent OnDried { get; } = new();

    public IReadOnlyAsyncReactiveProperty<float> DryingProgress => _dryingProgress;

    public bool IsDry => _isDry;

    private WashingBodyCharacter? Character => ActivateRandomCharacterOnStart.ActiveCharacter;

    private bool IsDryingStage => Character?.CurrentWashingState.Value == WashingBodyCharacter.WashingState.Drying;

    public void EnableDrying()
    {
        if (_isDry)
            return;

        _isDrying = true;
        Character?.UpdateDryingAnimation(IsDryingStage);
        DryingSFX.ResumeOrStartContinuous();
    }

    public void DisableDrying()
    {
        _isDrying = false;
        Character?.UpdateDryingAnimation(false);
        DryingSFX.StopContinuousTrack();
    }

    public void ResetDryingProgress()
    {
        (_isDry, _currentProgressTime) = (false, 0);
        _dryingProgress.Value = 0;
    }

    protected override void OnCreate() => Lifetime.Register(_dryingProgress.Dispose);

    protected override void OnEnable()
    {
        ResetDryingProgress();
        DraggableEventProvider.OnDragStart.AddListener(EnableDrying);
        DraggableEventProvider.OnDragEnd.AddListener(DisableDrying);
    }

    protected override void OnDisable()
    {
        DisableDrying();
        DraggableEventProvider.OnDragStart.RemoveListener(EnableDrying);
        DraggableEventProvider.OnDragEnd.RemoveListener(DisableDrying);
    }

    protected override void OnStart() =>
        ActivateRandomCharacterOnStart.WhenChosen(character => character.CurrentWashingState
            .Where(state => state == WashingBodyCharacter.WashingState.Drying).Take(1).SubscribeBlind(ResetDryingProgress, Lifetime),
                Lifetime);

    protected override void OnUpdate()
    {
        if (!_isDrying || _isDry || !IsDryingStage)
            return;

        Character?.UpdateDryingAnimation(true);
        _currentProgressTime += Time.DeltaTime;
        _dryingProgress.Value = _currentProgressTime / MaxProgressTime;
        if (_currentProgressTime < MaxProgressTime)
            return;

        OnDried.Invoke();
        _isDry = true;
        DisableDrying();
    }
}
