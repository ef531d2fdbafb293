using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Stagecraft.Frame;

/// <summary>The ways out of a scene, for its buttons to be wired to.</summary>
public sealed class Exits : BaseBehaviour
{
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private OverrideStateController _overrideStateController = null!;

    /// <summary>Back to where the child came from: free play, or else the episode's map.</summary>
    public void ToMap()
    {
        if (_overrideStateController.TryGetOverrideState<BaseOverrideState>(out var state))
            state.LoadScene(_sceneLoader);
        else
            To(_activeConfigsHolder.RequireEpisode().MapScene!, _activeConfigsHolder.CurrentEpisodeConfig);
    }

    public void To(SceneReference scene, KorvaniConfig? config = null)
    {
        if (!_sceneLoader.IsInSceneTransition)
            _sceneLoader.LoadAndForget(scene, config);
    }
}
