namespace Korvani.Common.Services.RuntimePerformanceAnalysis;

/// <summary>Feeds every running report with each frame, and stops their clocks while the app is in the background.</summary>
public sealed class RuntimePerformanceService : Behaviour
{
    private readonly List<RuntimePerformanceReport> _running = [];
    private readonly EventStream<RuntimePerformanceReport> _reportCompleted = new();

    public Observable<RuntimePerformanceReport> ReportCompleted => _reportCompleted;

    public Guid StartProjectInitReport() => StartReport(ReportType.ProjectInit, nameof(ReportType.ProjectInit));

    public Guid StartSceneLoadingReport(string sceneName) => StartReport(ReportType.SceneLoading, sceneName);

    public Guid StartRuntimeReport(string sceneName) => StartReport(ReportType.SceneRuntime, sceneName);

    public RuntimePerformanceReport CompleteReport(Guid reportId)
    {
        var report = _running.First(running => running.Id == reportId);
        report.CalculateDuration();
        report.BytesInMemory = GC.GetTotalMemory(forceFullCollection: false);
        _running.Remove(report);
        report.Complete();
        _reportCompleted.OnNext(report);
        return report;
    }

    // The memory in use is taken once, as a report completes: asked for in every frame, it cost more than the rest of the counting.
    protected override void OnUpdate()
    {
        foreach (var report in _running)
        {
            report.FramesCount++;
            report.AddFrameTime(Time.DeltaTime);
        }
    }

    protected override void OnAppFocus(bool hasFocus) => OnAppPause(!hasFocus);

    protected override void OnAppPause(bool isPaused) => _running.ForEach(isPaused ? report => report.Pause() : report => report.Resume());

    protected override void OnDestroy() => _reportCompleted.Dispose();

    private Guid StartReport(ReportType type, string sceneName)
    {
        var report = new RuntimePerformanceReport { ReportType = type, SceneName = sceneName, StartTime = Time.UtcNow };
        _running.Add(report);
        return report.Id;
    }
}
