using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;

namespace Korvani.Common.Services.Inactivity;

public enum InactivityTimerStartBehaviour
{
    None,
    Once,
    Looped,
    Input,
}

/// <summary>
/// Starts an action, usually help, when the child has done nothing for a while: by a countdown that its callers restart, or by the input
/// service's idle clock. The two can run side by side, and each has its own stop.
/// </summary>
public sealed class InactivityActionTimer : BaseBehaviour
{
    /// <summary>The input mode triggers within this many seconds before each multiple of the threshold.</summary>
    private const float TriggerWindow = 0.1f;

    [Inject] private InputService _inputService = null!;
    [Inject(Optional = true)] private ScoreModel? _scoreModel = null;

    private CancellationTokenSource? _timerCts;
    private CancellationTokenSource? _inputServiceTimerCts;
    private TimerState _timerState;
    private bool _isFirstTime = true;
    private float _lastIdleSeconds;
    private bool _isGameOver;

    private enum TimerState
    {
        Inactive,
        SetOnce,
        SetLooped,
        SetInput,
    }

    public InactivityTimerStartBehaviour StartBehaviour { get; set; }

    /// <summary>Stops for good when the game is won.</summary>
    public bool ResetOnWin { get; set; }

    public float InactivityThreshold { get; set; } = 10;

    public bool ResetFirstTimeActionOnInteraction { get; set; }

    /// <summary>The first trigger runs only <see cref="FirstTimeAction"/>.</summary>
    public bool InvokeFirstTimeActionSolo { get; set; }

    public EngineEvent OnInactivityDetected { get; } = new();

    public EngineEvent FirstTimeAction { get; } = new();

    /// <summary>Invoked by every stop, also when nothing was running.</summary>
    public EngineEvent StopAction { get; } = new();

    public bool IsTimerActive => _timerState != TimerState.Inactive;

    public void StartOrResetTimerOnce() => StartCountdown(TimerState.SetOnce);

    public void StartOrResetTimerLooped() => StartCountdown(TimerState.SetLooped);

    public void StartInputServiceInactivityTimer()
    {
        if (_isGameOver)
            return;

        _timerState = TimerState.SetInput;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _inputServiceTimerCts, Lifetime);
        _inputService.UpdateLastActivity();
        _inputService.InactivityDuration.Subscribe(FollowIdleClock, token);
        if (ResetFirstTimeActionOnInteraction)
            _inputService.IsMouseDown.IfTrue().Subscribe(_ => ResetFirstTime(), token);
    }

    public void StartInputServiceInactivityTimerForceReset()
    {
        _inputService.ResetInactivityDuration();
        StartInputServiceInactivityTimer();
    }

    public void StopTimer() => Stop(_timerCts);

    public void StopInputServiceInactivityTimer() => Stop(_inputServiceTimerCts);

    /// <summary>Restarts whichever mode was started last.</summary>
    public void ResetTimer()
    {
        if (_timerState == TimerState.SetInput)
            StartInputServiceInactivityTimer();
        else if (IsTimerActive)
            StartCountdown(_timerState);
    }

    public void ResetFirstTime() => _isFirstTime = true;

    /// <summary>Ignored while a timer runs.</summary>
    public void SetInactivityThreshold(float seconds)
    {
        if (!IsTimerActive)
            InactivityThreshold = seconds;
    }

    public void ManuelTriggerInactivity()
    {
        FirstTimeAction.Invoke();
        OnInactivityDetected.Invoke();
    }

    protected override void OnStart()
    {
        if (StartBehaviour == InactivityTimerStartBehaviour.Input)
            StartInputServiceInactivityTimer();
        else if (StartBehaviour != InactivityTimerStartBehaviour.None)
            StartCountdown(StartBehaviour == InactivityTimerStartBehaviour.Once ? TimerState.SetOnce : TimerState.SetLooped);

        if (ResetOnWin)
            _scoreModel?.HasWonEvent.SubscribeBlind(StopForGood, Lifetime);
    }

    private void StartCountdown(TimerState mode)
    {
        if (_isGameOver)
            return;

        _timerState = mode;
        RunTimer(mode == TimerState.SetLooped, AsyncTaskHelper.RefreshTokenSource(ref _timerCts, Lifetime)).Forget();
    }

    private async Task RunTimer(bool shouldLoop, CancellationToken token)
    {
        do
        {
            if (await Wait.Seconds(InactivityThreshold, token).SuppressCancellation())
                return;

            TriggerInactivity();
        }
        while (shouldLoop);

        // The action may have started the timer anew.
        if (!token.IsCancellationRequested)
            _timerState = TimerState.Inactive;
    }

    /// <summary>
    /// Triggers in the frame whose idle time first reaches a multiple of the threshold, less the window: a window's napping loop
    /// steps the clock by up to a third of a second, over the window itself.
    /// </summary>
    private void FollowIdleClock(float idleSeconds)
    {
        // While the clock is parked it reads far below zero; it starts again from none.
        var previous = MathF.Max(0, _lastIdleSeconds);
        _lastIdleSeconds = idleSeconds;
        if (idleSeconds < previous || MathF.Floor(Lead(idleSeconds)) <= MathF.Floor(Lead(previous)))
            return;

        TriggerInactivity();
    }

    private float Lead(float idleSeconds) => (idleSeconds + TriggerWindow) / InactivityThreshold;

    private void TriggerInactivity()
    {
        var isFirstTime = _isFirstTime;
        _isFirstTime = false;
        if (isFirstTime)
            FirstTimeAction.Invoke();
        if (!(isFirstTime && InvokeFirstTimeActionSolo))
            OnInactivityDetected.Invoke();
    }

    private void Stop(CancellationTokenSource? running)
    {
        _timerState = TimerState.Inactive;
        running?.Cancel();
        StopAction.Invoke();
    }

    private void StopForGood()
    {
        _isGameOver = true;
        StopTimer();
        StopInputServiceInactivityTimer();
    }
}
