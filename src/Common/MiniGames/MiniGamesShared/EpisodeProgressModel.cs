/*
 * Sends an analytics event whenever a scene that the episode's EpisodeProgressConfig lists has
 * finished loading. Initialize subscribes for the given lifetime, and each loaded scene goes
 * through SendEventForScene, which drops it if the episode has no such config or doesn't list the
 * scene.
 */
using Korvani.Common.Configs.Episodes;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>Reports how far a child gets through the scenes of an episode's first run.</summary>
public sealed class EpisodeProgressModel(CancellationToken lifetime) : IInitializable
{
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private EpisodeDataModel _episodeDataModel = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    public void Initialize() => _sceneLoader.SceneLoadingCompleted.Subscribe(SendEventForScene, lifetime);

    public void SendEventForScene(SceneReference scene)
    {
        if (!_activeConfigsHolder.TryGetExtraEpisodeConfig<EpisodeProgressConfig>(out var config))
            return;

        // The place is counted from 0, so the third scene gives index 2 and is sent as step 3; a
        // scene that isn't listed gives a negative index.
        var index = config.ScenesInOrder.IndexOf(scene);
        if (index < 0)
            return;

        _analyticsService.SendEvent(new FTUEEpisodeEvent
        {
            Step = index + 1,
            SceneName = scene.SceneName,
            FirstEpisodeOpen = _episodeDataModel.EpisodeJustAdded.Value,
        });
    }

    /// <summary>For a step that is shown inside another scene.</summary>
    public void SendFTUEFromOtherScene(SceneReference scene) => SendEventForScene(scene);
}
