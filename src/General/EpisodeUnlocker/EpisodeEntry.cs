/*
 * Carries out the steps between choosing an episode and loading its scene. EnterEpisode starts the
 * work and returns at once; Enter first awaits EpisodeDownload, then records the visit, starts the
 * screen timer and loads.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.ScreenLimit;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.AssetFlow.Events;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>Takes the child from the hub into an episode, or into free play once all its games are won.</summary>
public sealed class EpisodeEntry : BaseBehaviour
{
    private const string HistoryKind = "EpisodeUnlocker";

    [Inject] private EpisodeDataModel _episodeDataModel = null!;
    [Inject] private NavigationHistoryService _navigationHistoryService = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ScreenLimitService _screenLimitService = null!;

    public required EpisodeDownload EpisodeDownload { get; set; }

    public SOEvent LoadingEvent { get; set; } = new();

    public void EnterEpisode(EpisodeConfig episode) => Enter(episode, Lifetime).Forget();

    private async Task Enter(EpisodeConfig episode, CancellationToken token)
    {
        // EpisodeDownload has already shown and voiced the failure, so nothing is left to do.
        // Returning here keeps a failed try out of the history and the timer stopped or as it was.
        if (!await EpisodeDownload.TryDownloadEpisode(episode, token))
            return;

        LoadingEvent.Raise();
        _navigationHistoryService.AddToHistory(HistoryKind, $"{episode.Index}");
        _screenLimitService.StartOrResumeTimer();
        var isComplete = _episodeDataModel.IsEpisodeComplete(episode);
        // A completed episode leads to free play instead of its first scene, and free play needs a
        // history entry of its own that carries the episode.
        if (isComplete)
            _navigationHistoryService.AddFreePlayAreaEntry(CommonScenes.KV_freePlayArea, episode);

        _sceneLoader.LoadAndForget(isComplete ? CommonScenes.KV_freePlayArea : episode.FirstSceneName, episode);
    }
}
