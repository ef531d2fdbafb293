using Korvani.Common.Services.Application;
using Korvani.Common.Services.Input;

namespace Korvani.Common.Services.Help.Older;

/// <summary>The pause for the film on how to use the pen. It ends when its time is up, or with the next touch.</summary>
internal sealed class StylusFilm
{
    private readonly DistinctAsyncReactiveProperty<bool> _isPlaying = new();
    private readonly InputService _input;
    private readonly StopwatchService _stopwatch;
    private readonly CancellationToken _lifetime;
    private CancellationTokenSource? _end;

    public StylusFilm(InputService input, StopwatchService stopwatch, CancellationToken lifetime)
    {
        (_input, _stopwatch, _lifetime) = (input, stopwatch, lifetime);
        _isPlaying.AddTo(lifetime);
        input.OnMouseDownEvent.Subscribe(_ => Stop(), lifetime);

        // Leaving the scene must not leave the next one paused.
        lifetime.Register(Stop);
    }

    public IReadOnlyAsyncReactiveProperty<bool> IsPlaying => _isPlaying;

    public void Play(double seconds) => PlayAsync(seconds, AsyncTaskHelper.RefreshTokenSource(ref _end, _lifetime)).Forget();

    public void Stop()
    {
        if (_end is null)
            return;

        _end.Cancel();
        _end = null;
        _stopwatch.UnPause();
        _isPlaying.Value = false;
        _input.ActivityMeasurementEnabled = true;
    }

    private async Task PlayAsync(double seconds, CancellationToken token)
    {
        _isPlaying.Value = true;
        _input.ActivityMeasurementEnabled = false;
        _stopwatch.Pause();
        await Wait.RealSeconds(seconds, token, FramePhase.PostLateUpdate);
        Stop();
    }
}
