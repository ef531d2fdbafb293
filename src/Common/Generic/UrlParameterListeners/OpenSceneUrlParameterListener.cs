using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.Generic.UrlParameterListeners;

public sealed class OpenSceneUrlParameterListener : UrlParameterListener
{
    [Inject] private ExternalSceneLoader _sceneLoader = null!;

    public override bool HasValidParameterValue(IReadOnlyDictionary<string, string> parameters) =>
        !parameters.TryGetValue(ExternalUrlParameter.Scene, out var scene) || _sceneLoader.HasScene(scene);

    public override void TryPerformAction(IReadOnlyDictionary<string, string> parameters)
    {
        if (parameters.TryGetValue(ExternalUrlParameter.Scene, out var scene))
            _sceneLoader.LoadScene(scene);
    }
}
