/*
 * Looks once, at the start, for downloaded episodes that are out of date and fetches them
 * together, with no progress shown. If that fails, the outdated bundles are removed.
 */
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;
using Korvani.Common.Services.InternetReachability;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>Quietly renews the downloaded episodes that the server has newer content for.</summary>
public sealed class AutomaticBundleUpdate : BaseBehaviour
{
    [Inject] private ProjectConfig _projectConfig = null!;
    [Inject] private InternetReachabilityService _internetReachabilityService = null!;

    public async Task UpdateOutdatedBundles(CancellationToken token)
    {
        // The connection is checked only where bundles are in use.
        if (!BundleHelper.IsUsingBundles() || !await _internetReachabilityService.CheckConnection(token))
            return;

        // The search for outdated episodes reads this configuration, so it must be ready first.
        await _projectConfig.WaitUntilInitialized(token);
        var episodes = BundleHelper.GetOutOfDateEpisodes(_projectConfig);
        if (episodes.Count == 0)
            return;

        KorLogger.LogMessage(
            this, $"Automatically updating Episodes: {string.Join(", ", episodes.Select(episode => episode.EpisodeName))}");
        var result = await BundleHelper.Download(episodes, static _ => { }, token);
        KorLogger.LogMessage(this, $"Finished automatic update with result: {result}");
        // Every result other than None counts as a failure and leads to the removal below.
        if (result == DownloadErrorType.None)
            return;

        KorLogger.LogError(this, "Due to failed update, cleaning up outdated bundles");
        BundleHelper.RemoveAllOutdatedBundles();
    }

    protected override void OnStart() => UpdateOutdatedBundles(Lifetime).Forget();
}
