namespace Korvani.Engine.Reactive;

/// <summary>Scaled game time of the running app, for operators such as timers, delays and throttles.</summary>
internal sealed class GameTimeProvider : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Runtime.Current.GameTime.Elapsed * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Time.Clock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new GameTimer(() => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class GameTimer(Action tick) : ITimer
    {
        private CancellationTokenSource? _run;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _run?.Cancel();
            _run = null;
            if (!_isDisposed && dueTime != Timeout.InfiniteTimeSpan)
            {
                _run = new CancellationTokenSource();
                Run(dueTime, period, _run.Token).Forget();
            }

            return !_isDisposed;
        }

        public void Dispose()
        {
            _isDisposed = true;
            _run?.Cancel();
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private async Task Run(TimeSpan dueTime, TimeSpan period, CancellationToken token)
        {
            await Wait.Seconds(dueTime.TotalSeconds, token);
            tick();
            while (period > TimeSpan.Zero && !token.IsCancellationRequested)
            {
                await Wait.Seconds(period.TotalSeconds, token);
                tick();
            }
        }
    }
}
