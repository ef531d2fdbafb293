namespace Korvani.Common.Services.RuntimePerformanceAnalysis;

/// <summary>A stopwatch on the host's clock that runs from its creation. Its properties are sent with the report.</summary>
internal sealed class ReportStopwatch
{
    private readonly TimeProvider _clock = Time.Clock;
    private long? _runningSince = Time.Clock.GetTimestamp();
    private TimeSpan _counted;

    public bool IsRunning => _runningSince.HasValue;

    public TimeSpan Elapsed => _runningSince is { } start ? _counted + _clock.GetElapsedTime(start) : _counted;

    public long ElapsedMilliseconds => (long)Elapsed.TotalMilliseconds;

    public void Start() => _runningSince ??= _clock.GetTimestamp();

    public void Stop() => (_counted, _runningSince) = (Elapsed, null);
}
