/*
 * Reacts to each completed scene load by comparing its duration with a threshold from the server
 * configuration. Loads that finish before the configuration is there wait for it and are judged
 * afterwards. Only those that reach the threshold become a SceneLoadedEvent.
 */
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.ServerConfiguration;

namespace Korvani.Common.Services.Analytics.Senders;

/// <summary>Reports the scene loads that were slow.</summary>
public sealed class SceneLoadedSender(AnalyticsService service, CancellationToken lifetime) : IInjectable, IInitializable
{
    public const int DefaultMinimumTimeToReportSceneLoaded = 2000;

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ServerConfigurationService _serverConfigurationService = null!;

    /// <summary>
    /// The time is read before the wait in Report, so a later load can't replace it meanwhile.
    /// </summary>
    public void Initialize() => _sceneLoader.SceneLoadingCompleted.Subscribe(_ => Report(_sceneLoader.LastLoadingTime).Forget(), lifetime);

    private async Task Report(long milliseconds)
    {
        await _serverConfigurationService.WaitUntilInitialized(lifetime);
        var threshold = _serverConfigurationService.LoadSceneAnalyticsConfig.MinimumLoadTimeThreshold;
        // Zero is taken as a missing value, not as a wish to report each load.
        if (threshold == 0)
        {
            KorLogger.LogError("Could not get MinimumLoadTimeThreshold value from configuration service.");
            threshold = DefaultMinimumTimeToReportSceneLoaded;
        }

        // The threshold itself counts as slow: with 2000, a load of 2000 ms is sent and one of
        // 1999 ms is not.
        if (milliseconds >= threshold)
            service.SendEvent(new SceneLoadedEvent { TimeToLoadScene = milliseconds });
    }
}
