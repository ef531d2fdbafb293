/*
 * Decides where a press of the return button leads. An override state, if there is one, takes over
 * the loading; otherwise a current game is left, either straight to the map or by skipping it.
 * Whether a skip is on offer is read from the episode parameters, and a skip also needs a voice
 * player. The skip runs on after Return has ended, so _isSkipping blocks further presses
 * meanwhile.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Analytics.Events.ABTestEvents.ChildGuidanceSystem;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.SharedData;
using Korvani.Engine.Audio;

namespace Korvani.Common.Map;

/// <summary>What the return button of a game does. For a child who is stuck, the map may have allowed it to skip the game.</summary>
public sealed class ReturnFromMinigame : BaseBehaviour
{
    [Inject] private OverrideStateController _overrideStateController = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private ABTestService _abTestService = null!;

    private bool _isSkipping;

    /// <summary>Without it no game is skipped.</summary>
    public AudioPlayer? SkipVoicePlayer { get; set; }

    public void Return()
    {
        if (_isSkipping)
            return;

        if (_overrideStateController.TryGetOverrideState<BaseOverrideState>(out var state))
            state.LoadScene(_sceneLoader);
        else if (_activeConfigsHolder.CurrentGameConfig is { } game)
            Leave(game);
        else
            LoadMap();
    }

    private void Leave(MiniGameConfig game)
    {
        // Written before the skip is considered, so a skipped game is recorded as cancelled too.
        _parameterService.EpisodeParameters.SetParameter(new MinigameCancelParameter(game));
        _parameterService.EpisodeParameters.TryGetParameter<MiniGameCanBeSkippedParameter>(out var offer);
        if (offer is { CanBeSkipped: true } && SkipVoicePlayer is { } voice)
        {
            SkipAsync(game, voice, offer.SkipGameVO).Forget();
            return;
        }

        // Reports only an explicit refusal. With no offer, or with a permitted skip but no voice
        // player, the map loads without an event.
        if (offer is { CanBeSkipped: false, BlockedEvent: { } refusal })
            _analyticsService.SendEvent(refusal);

        LoadMap();
    }

    private async Task SkipAsync(MiniGameConfig game, AudioPlayer voice, AudioClip? line)
    {
        // Set before the first await, so it already holds when Return gives control back and a
        // second press can't start another skip.
        _isSkipping = true;
        await voice.PlayAudioClipAsync(line, Lifetime);
        // Stops here if the component's life ended during the voice line, so the game is not
        // marked as skipped and no scene is loaded.
        Lifetime.ThrowIfCancellationRequested();
        _miniGameDataModel.SkipGame(game, _parameterService.MinigameParameters);
        _analyticsService.SendEvent(
            new CGSSkipMinigame { MiniGameName = game.ToString(), GroupIndex = $"{_abTestService.GetOrAssginSkipABGroup()}" });
        if (game.CutsceneAfter?.SceneReference is { } cutscene && !_cutsceneDataModel.GetCutsceneViewed(cutscene.SceneName))
            _sceneLoader.LoadAndForget(cutscene, game);
        else
            LoadMap();
    }

    private void LoadMap()
    {
        // Without an active episode there is no map to go to, and nothing is loaded.
        if (_activeConfigsHolder.CurrentEpisodeConfig is { } episode)
            _sceneLoader.LoadAndForget(episode.MapScene, episode);
    }
}
