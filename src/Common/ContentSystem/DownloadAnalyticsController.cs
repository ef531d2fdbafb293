/*
 * Builds up one event over two calls: the start stores the place, the episodes, the size and the
 * time, and the completion adds duration and result and sends it. The start has to come first,
 * because the duration is counted from the time it stores.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.ContentSystem;

/// <summary>Reports one event for each download that a screen runs.</summary>
public sealed class DownloadAnalyticsController : BaseBehaviour
{
    private const string Success = "Success";

    [Inject] private AnalyticsService _analyticsService = null!;

    private DownloadAnalyticsEvent _analyticsEvent = new();
    private DateTime _downloadStartTime;

    /// <summary>The place in the app that offers the download.</summary>
    public required string Location { get; set; }

    public void TriggerStartDownloadEvent(IReadOnlyCollection<EpisodeConfig> episodeConfigs)
    {
        _analyticsEvent.Location = Location;
        _analyticsEvent.Episodes = [.. episodeConfigs.Select(episode => episode.SelfId)];
        _analyticsEvent.Size = BundleHelper.GetSizeInBytes(episodeConfigs);
        _downloadStartTime = Time.UtcNow;
    }

    public void TriggerCompleteDownloadEvent(DownloadErrorType errorType)
    {
        _analyticsEvent.Duration = (Time.UtcNow - _downloadStartTime).TotalSeconds;
        // None becomes "Success"; other values are sent under their enum name, such as
        // "NetworkIssue".
        _analyticsEvent.Result = errorType == DownloadErrorType.None ? Success : errorType.ToString();
        _analyticsService.SendEvent(_analyticsEvent);
        // A fresh object keeps the next download from writing into the event just handed over.
        _analyticsEvent = new DownloadAnalyticsEvent();
    }
}
