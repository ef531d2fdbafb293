/*
 * Collects the figures for one scene load, start-up or scene run as an analytics event.
 * RuntimePerformanceService creates it, feeds it each frame, and pauses and resumes its clock with
 * the app. At the end the service calls CalculateDuration and then Complete, which works out the
 * frame times, before it publishes the report.
 */
using Korvani.Analytics.Event.Attributes;
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.RuntimePerformanceAnalysis;

public enum ReportType
{
    SceneLoading = 0,
    ProjectInit = 1,
    SceneRuntime = 10000,
}

/// <summary>How one stretch of the app's life ran. Frame times are in milliseconds.</summary>
[AnalyticsCategory(AnalyticsCategory.Performance)]
public sealed class RuntimePerformanceReport : AnalyticsEvent
{
    /// <summary>
    /// The most frame times kept. Beyond it the oldest drops out, so the frame time figures of a
    /// long run cover only its latest 18000 frames, while FramesCount covers them all.
    /// </summary>
    public const int MaxFrameTimeCount = 18000;

    private const double MillisecondsPerSecond = 1000;

    // The fields stand in the order in which they are sent.
    public readonly Guid Id = Rng.NewGuid();
    public long FramesCount;
    public DateTime StartTime;
    /// <summary>
    /// Runs from the report's construction, without a call to Resume.
    /// </summary>
    private readonly ReportStopwatch _stopwatch = new();
    public long DurationMS;
    public long BytesInMemory;
    public string? SceneName;
    public double FrameTimeAverage;
    public double FrameTimeFivePercentLow;
    public double FrameTimeOnePercentLow;
    public ReportType ReportType;

    private Queue<float> FrameTimes { get; } = [];

    /// <param name="frameTime">In seconds.</param>
    public void AddFrameTime(float frameTime)
    {
        if (FrameTimes.Count == MaxFrameTimeCount)
            FrameTimes.Dequeue();
        FrameTimes.Enqueue(frameTime);
    }

    public void Pause() => _stopwatch.Stop();

    public void Resume() => _stopwatch.Start();

    public void CalculateDuration()
    {
        // Time spent paused is not counted, so the duration can be shorter than the time since
        // StartTime.
        _stopwatch.Stop();
        DurationMS = _stopwatch.ElapsedMilliseconds;
    }

    /// <summary>The start-up report, and one that saw no frame, keep their zeros.</summary>
    public void CalculateFrameTimes()
    {
        if (ReportType == ReportType.ProjectInit || FrameTimes.Count == 0)
            return;

        // Sorted from slowest to fastest, so that the slowest share of the frames stands at the
        // start of the array.
        var slowestFirst = FrameTimes.Select(seconds => seconds * MillisecondsPerSecond).OrderDescending().ToArray();
        FrameTimeAverage = slowestFirst.Average();
        FrameTimeFivePercentLow = LastOfSlowest(percent: 5);
        FrameTimeOnePercentLow = LastOfSlowest(percent: 1);

        // Gives the fastest frame within the slowest share, not that share's average. Of 250
        // frames, 5 percent is 12.5, rounded up to 13, so index 12; 1 percent is 2.5, rounded up
        // to 3, so index 2. Rounding up keeps the index at 0 or more even for a single frame.
        double LastOfSlowest(int percent) => slowestFirst[(int)Math.Ceiling(slowestFirst.Length * percent / 100.0) - 1];
    }

    public void Complete() => CalculateFrameTimes();

    public string ToPrettyString() =>
        $"ReportType: {ReportType}\nId: {Id}\n"
        + $"Frametime (FPS) AVG: {Describe(FrameTimeAverage)}\n"
        + $"Frametime (FPS) 5% lows: {Describe(FrameTimeFivePercentLow)}\n"
        + $"Frametime (FPS) 1% lows: {Describe(FrameTimeOnePercentLow)}\n"
        + $"Duration: {TimeSpan.FromMilliseconds(DurationMS):c}\nFramesCount: {FramesCount}\n"
        + $"BytesInMemory: {BytesInMemory:N0}B\nStartTime: {StartTime:O}\nSceneName: {SceneName}\n";

    /// <summary>
    /// The milliseconds are cut to a whole number, but the rate uses the full value: 12.5 shows as
    /// 12ms and 80 frames per second.
    /// </summary>
    private static string Describe(double milliseconds) => $"{(long)milliseconds:N0}ms ({MillisecondsPerSecond / milliseconds:0.00})";
}
