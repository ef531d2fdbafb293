/*
 * Decides where the finishing button of the avatar screen leads. A press first sends the avatar
 * statistics and then takes one of three ways: to the map of the active episode, back to the scene
 * beneath by unloading this one, or to the previous scene if neither exists.
 * AvatarCompleteButtonView passes the presses in and follows Visible.
 */
using Korvani.Common.Avatar;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.General.Avatar;

/// <summary>Finishes the avatar screen: on to the episode's map, or back to the scene that lies beneath.</summary>
public sealed class AvatarCompleteButtonModel(CancellationToken lifetime) : IInjectable
{
    private const string ClickSound = "Button";

    private readonly DistinctAsyncReactiveProperty<bool> _visible = new DistinctAsyncReactiveProperty<bool>(true).AddTo(lifetime);

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private AudioEffectsService _audioEffectsService = null!;
    [Inject] private AvatarStatisticsModel _avatarStatisticsModel = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    public IReadOnlyAsyncReactiveProperty<bool> Visible => _visible;

    public void OnCompleteButtonPressed()
    {
        // A further tap during the change of scene would send the statistics again and start a
        // second load.
        if (_sceneLoader.IsInSceneTransition)
            return;

        // Effects by name belong to an episode.
        if (_activeConfigsHolder.HasEpisodeConfig)
            _audioEffectsService.PlayEffectAudioClip(ClickSound);

        _avatarStatisticsModel.SendAvatarStatistics();
        // An active episode goes first, even when another scene lies beneath: its map is loaded
        // rather than this scene merely unloaded.
        if (_activeConfigsHolder.CurrentEpisodeConfig is { } episode)
        {
            _sceneLoader.LoadAndForget(episode.MapScene, episode);
        }
        else if (_sceneLoader.LoadedScenesCount > 1)
        {
            // This relies on the avatar scene being the active one, since the active scene is what
            // gets unloaded.
            _sceneLoader.Unload(_sceneLoader.CurrentActiveScene.Value).Forget();
        }
        else
        {
            var previous = _sceneLoader.PreviousActiveScene.Value;
            KorLogger.LogError($"Unexpected: reloading previous active scene '{previous}' from avatar scene.");
            _sceneLoader.LoadAndForget(previous);
        }
    }
}
