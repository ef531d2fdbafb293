/*
 * Connects the screen-limit scene to the limit's current state. On start it looks up the episode's
 * audio and hands itself to that state, which picks the actions to invoke; the end of the cutscene
 * is reported to whichever state is current by then.
 */
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.Services.ScreenLimit;

/// <summary>Runs the screen-limit scene: the state of the limit decides which of its two cutscenes plays.</summary>
public sealed class ScreenLimitCutscene : BaseBehaviour
{
    [Inject] private ScreenLimitService _screenLimitService = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private OverrideStateController _overrideStateController = null!;

    /// <summary>
    /// Stays null without an episode config, and the players then fall back to a random clip of
    /// their own.
    /// </summary>
    private EpisodeCommonAudioConfig? _commonAudioConfig;

    public required AudioPlayer LastGameAudioPlayer { get; set; }
    public required AudioPlayer TimeUpAudioPlayer { get; set; }
    public EngineEvent LastGameCutsceneActions { get; } = new();
    public EngineEvent TimeUpCutsceneActions { get; } = new();

    /// <summary>
    /// After the warning this reaches LastGame, not the state that was entered, because
    /// AwaitingLastGameCutscene replaces itself on entry.
    /// </summary>
    public void OnExitCutscene() => _screenLimitService.CurrentState.OnExitLimitCutscene();

    public void PlayLastGameAudio() =>
        LastGameAudioPlayer.PlayAudioClip(_commonAudioConfig?.ScreenLimitLastGame ?? LastGameAudioPlayer.RandomClip);

    public void PlayTimeUpAudio() =>
        TimeUpAudioPlayer.PlayAudioClip(_commonAudioConfig?.ScreenLimitTimeIsUp ?? TimeUpAudioPlayer.RandomClip);

    public void LoadNextScene() => _screenLimitService.LoadNextScene();

    public void ClearAnyOverrideStates() => _overrideStateController.ClearOverrideState();

    protected override void OnStart()
    {
        if (_activeConfigsHolder.HasEpisodeConfig)
            _activeConfigsHolder.TryGetExtraEpisodeConfig(out _commonAudioConfig);

        // Comes after the audio lookup because the state invokes its actions within this call, and
        // a listener that plays audio reads the looked-up config.
        _screenLimitService.CurrentState.OnEnterLimitCutscene(this);
    }
}
