/*
 * Fetches an episode's content if it is out of date and reports the result as a bool.
 * TryDownloadEpisode waits for its view, runs the real or the simulated download, and ends in
 * either SuccessfulDownloadEvent or HandleDownloadFailed. Both kinds of download yield a
 * DownloadErrorType, where None means success, and drive the same progress bar. EpisodeEntry goes
 * on only after true.
 */
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;
using Korvani.Common.ParentsArea.Collection;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.Events;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>Makes sure that an episode's content is on the device, with a bar while it is fetched.</summary>
public sealed class EpisodeDownload : BaseBehaviour
{
    private const float DebugSeconds = 10;
    private const float SlowDebugSeconds = 100;

    public SOEvent SuccessfulDownloadEvent { get; set; } = new();

    public SOEvent FailedDownloadEvent { get; set; } = new();

    public required AudioPlayer DownloadStartAudioPlayer { get; set; }

    public required AudioPlayer DownloadFailedAudioPlayer { get; set; }

    public required DownloadErrorPanel DownloadErrorPanel { get; set; }

    public required Slider DownloadProgressBar { get; set; }

    public float ActualEpisodeUnlockDelay { get; set; } = 1.5f;

    public bool UseDebugDownload { get; set; }

    public bool FailDebugDownload { get; set; }

    public bool SlowDebugDownload { get; set; }

    public async Task<bool> TryDownloadEpisode(EpisodeConfig episodeConfig, CancellationToken token)
    {
        // EpisodeSelection raises the transition that shows this object before it asks for the
        // download. If nothing activated the object, the wait would not end by itself.
        await Wait.Until(() => SceneObject.ActiveInHierarchy, token);
        // The debug flag has no effect in a release production build.
        var result = await (
            UseDebugDownload && !CompileSymbols.IsReleaseProductionBuild ? Simulate(token) : Download(episodeConfig, token));
        if (result != DownloadErrorType.None)
        {
            HandleDownloadFailed(result);
            return false;
        }

        SuccessfulDownloadEvent.Raise();
        // The success event comes first, so its listeners can act during this pause, while the
        // caller is still held back.
        await Wait.Seconds(ActualEpisodeUnlockDelay, token);
        return true;
    }

    public void UpdateDownloadProgressbar(float progress) => DownloadProgressBar.Value = progress;

    public void HandleDownloadFailed(DownloadErrorType error)
    {
        // Empties the bar so that another try does not begin with the progress of this one.
        UpdateDownloadProgressbar(0);
        DownloadErrorPanel.Show(error);
        DownloadFailedAudioPlayer.PlayRandomAudio();
        FailedDownloadEvent.Raise();
    }

    private async Task<DownloadErrorType> Download(EpisodeConfig episode, CancellationToken token)
    {
        if (BundleHelper.IsUpToDate(episode))
        {
            // An earlier download may have left the bar visible. Nothing is announced here, as
            // there is no wait to explain.
            DownloadProgressBar.SceneObject.SetActive(false);
            return DownloadErrorType.None;
        }

        Announce();
        return await BundleHelper.Download([episode], UpdateDownloadProgressbar, token);
    }

    private async Task<DownloadErrorType> Simulate(CancellationToken token)
    {
        Announce();
        var total = SlowDebugDownload ? SlowDebugSeconds : DebugSeconds;
        // The loop's last clause updates the bar after each frame: 2.5 of 10 seconds gives 0.25. A
        // simulated failure comes once half the time has passed, after 5 seconds, or 50 when slow.
        for (var timer = 0f; timer < total; UpdateDownloadProgressbar(timer / total))
        {
            await Wait.NextFrame(token);
            timer += Time.DeltaTime;
            if (FailDebugDownload && timer > total / 2)
                return DownloadErrorType.TechnicalIssue;
        }

        return DownloadErrorType.None;
    }

    private void Announce()
    {
        DownloadProgressBar.SceneObject.SetActive(true);
        DownloadStartAudioPlayer.PlayRandomAudio();
    }
}
