/*
 * Measures a screen visit by the lifetime of this behaviour: the start stamps the time, and the
 * destruction sends one AppLocationExit.
 */
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.Services.Analytics.Events;

/// <summary>Reports how long a screen was open.</summary>
public sealed class AppLocationExitAnalyticsSender : BaseBehaviour
{
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    private DateTime _entryTime;

    public required string Category { get; set; }

    protected override void OnStart() => _entryTime = Time.UtcNow;

    protected override void OnDestroy()
    {
        // Without a start there is no entry time, and the duration would be counted from the year
        // 1.
        if (!HasStarted)
            return;

        var exitTime = Time.UtcNow;
        // The scene name is read at destruction, not at the start. The cast drops the fraction, so
        // 59.9 seconds are sent as 59.
        _analyticsService.SendEvent(new AppLocationExit
        {
            Category = Category,
            SceneName = _sceneLoader.CurrentActiveScene.Value.SceneName,
            EntryTime = _entryTime,
            ExitTime = exitTime,
            DurationInSeconds = (int)(exitTime - _entryTime).TotalSeconds,
        });
    }
}
