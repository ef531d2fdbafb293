/*
 * Starting cancels the current wait, and a frame later the new run records its start, raises
 * Started and waits. Running out and being stopped early both go through StopTimer, which raises
 * Stopped. Listeners to Started therefore hear it a frame after the call.
 */
namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>A countdown in game time that the help and the tutorial share. A restart cancels the running one without a word.</summary>
public sealed class Timer : Behaviour
{
    private CancellationTokenSource? _cts;
    private float _startTime;
    private float _elapsedTime;

    public float Duration { get; private set; } = 5;

    public bool IsRunning { get; private set; }

    public EngineEvent Started { get; } = new();
    public EngineEvent Stopped { get; } = new();

    public void ResetAndStartTimer() => ResetAndStartTimer(Duration);

    public void ResetAndStartTimer(double duration)
    {
        ResetTimer();
        StartAfterAFrameAsync((float)duration).Forget();
    }

    public void StopTimer()
    {
        if (!IsRunning)
            return;

        // Cleared before Stopped is raised, so a listener that calls StopTimer again returns at
        // once.
        IsRunning = false;
        _cts?.Cancel();
        Stopped.Invoke();
    }

    public float GetRemainingTime() => Duration - (IsRunning ? Time.Elapsed - _startTime : _elapsedTime);

    private void ResetTimer()
    {
        IsRunning = false;
        _cts?.Cancel();
    }

    private async Task StartAfterAFrameAsync(float duration)
    {
        await Wait.NextFrame(Lifetime);
        _cts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        var token = _cts.Token;
        (IsRunning, Duration, _startTime, _elapsedTime) = (true, duration, Time.Elapsed, 0);
        Started.Invoke();
        // Cut to whole milliseconds, so 2.3456 waits 2.345 s. A cancelled wait returns normally,
        // and the token check keeps it from stopping a newer run.
        await Wait.Seconds(MathF.Truncate(duration * 1000) / 1000, token).SuppressCancellation();
        if (!token.IsCancellationRequested)
            StopTimer();
    }
}
