using System.Globalization;

namespace Korvani.Common.Services.Application;

/// <summary>The wall clock as reactive values, and the switch that pauses the whole game.</summary>
public sealed class StopwatchService : IDisposable
{
    private readonly AsyncReactiveProperty<DateTimeOffset> _utcNow = new(Time.Clock.GetUtcNow());
    private readonly DistinctAsyncReactiveProperty<int> _elapsedTimeInSeconds = new();
    private long _start = Time.Clock.GetTimestamp();

    /// <summary>Published every frame.</summary>
    public IReadOnlyAsyncReactiveProperty<DateTimeOffset> UtcNow => _utcNow;

    public IReadOnlyAsyncReactiveProperty<int> ElapsedTimeInSeconds => _elapsedTimeInSeconds;

    /// <summary>Counted from 0, the week of 1 January. Weeks start on Sunday.</summary>
    public int WeekOfYear =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(_utcNow.Value.UtcDateTime, CalendarWeekRule.FirstDay, DayOfWeek.Sunday) - 1;

    public void Tick()
    {
        _utcNow.Value = Time.Clock.GetUtcNow();
        _elapsedTimeInSeconds.Value = (int)Time.Clock.GetElapsedTime(_start).TotalSeconds;
    }

    public void RestartElapsedTime()
    {
        _start = Time.Clock.GetTimestamp();
        _elapsedTimeInSeconds.Value = 0;
    }

    public void Pause() => Time.Scale = 0;

    public void UnPause() => Time.Scale = 1;

    public void Dispose() => Disposable.Dispose(_utcNow, _elapsedTimeInSeconds);
}
