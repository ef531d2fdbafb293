using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.TouchDuration;

/// <summary>Counts how long the object named in the game's <see cref="TouchDurationConfig"/> has been touched.</summary>
public sealed class TouchDurationService(CancellationToken lifetime) : IInjectable, IInitializable
{
    private readonly TouchTimer _timer = new();
    private readonly DistinctAsyncReactiveProperty<float> _totalTouchDuration = new DistinctAsyncReactiveProperty<float>().AddTo(lifetime);
    private readonly EventStream _onCompleted = new EventStream().AddTo(lifetime);
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private InputService _inputService = null!;

    public float Duration { get; set; }
    public IReadOnlyAsyncReactiveProperty<bool> IsTouching => _timer.IsTouching;
    public IReadOnlyAsyncReactiveProperty<float> TotalTouchDuration => _totalTouchDuration;
    public Observable<Unit> OnCompleted => _onCompleted;
    public float CurrentActionTime => _timer.CurrentActionTime;

    public void Initialize()
    {
        var config = _activeConfigsHolder.GetExtraMinigameConfig<TouchDurationConfig>();
        Duration = config.Duration;
        _timer.Watch(_inputService, entry => entry.Name == config.Name, lifetime);
    }

    public void Tick()
    {
        if (IsTouching.Value)
            _totalTouchDuration.Value = _timer.Total;
        if (_timer.TryComplete(Duration))
            _onCompleted.OnNext();
    }

    /// <summary>Arms the count for the next touch. Completing disarms it.</summary>
    public void Enable() => _timer.Enable();

    /// <summary>Arms the count, and also takes up a finger that is on the object already.</summary>
    public void Reset() => _timer.Reset();

    public void UpdateDurationAndReset(float duration)
    {
        Duration = duration;
        Reset();
    }
}
