using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.Services.RuntimePerformanceAnalysis;

/// <summary>Keeps one report open for each scene's load and then for its run, and sends them.</summary>
public sealed class RuntimePerformanceAnalyticsSender : BaseBehaviour
{
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private RuntimePerformanceService _service = null!;
    [Inject] private AnalyticsService _analytics = null!;

    private Guid? _sceneLoadingReport;
    private Guid? _sceneRuntimePerformanceReport;

    protected override void OnInstatiationComplete()
    {
        // The start-up report is sent by the project initializer.
        _service.ReportCompleted.Where(report => report.ReportType != ReportType.ProjectInit).Subscribe(_analytics.SendEvent, Lifetime);
        _sceneLoader.BeforeSceneLoadEvent.Subscribe(OnBeforeSceneLoad, Lifetime);
        _sceneLoader.SceneLoadingCompleted.Subscribe(OnSceneLoaded, Lifetime);
    }

    private void OnBeforeSceneLoad(SceneLoadingEventArgs load)
    {
        CompleteOpenReports();
        _sceneLoadingReport = _service.StartSceneLoadingReport(load.SceneToLoad.SceneName);
    }

    // An additive load is not announced, so the previous scene's run may still be open.
    private void OnSceneLoaded(SceneReference scene)
    {
        CompleteOpenReports();
        _sceneRuntimePerformanceReport = _service.StartRuntimeReport(scene.SceneName);
    }

    private void CompleteOpenReports()
    {
        Complete(ref _sceneRuntimePerformanceReport);
        Complete(ref _sceneLoadingReport);
    }

    private void Complete(ref Guid? report)
    {
        if (report is { } id)
            _service.CompleteReport(id);
        report = null;
    }
}
