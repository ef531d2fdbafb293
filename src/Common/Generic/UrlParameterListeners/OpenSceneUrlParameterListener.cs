using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.Generic.UrlParameterListeners;

public sealed class OpenSceneUrlParameterListener : UrlParameterListener
{
    [Inject] private ExternalSceneLoader _sceneLoader = null!;

    /// <summary>A scene that cannot be opened by name makes the whole link ignored, and the log says so, with the names that can.</summary>
    public override bool HasValidParameterValue(IReadOnlyDictionary<string, string> parameters)
    {
        if (!parameters.TryGetValue(ExternalUrlParameter.Scene, out var scene) || _sceneLoader.HasScene(scene))
            return true;

        KorLogger.PrintWarning(
            $"The link was ignored: no scene named '{scene}' can be opened, only {string.Join(", ", _sceneLoader.Names)}.");
        return false;
    }

    public override void TryPerformAction(IReadOnlyDictionary<string, string> parameters)
    {
        if (parameters.TryGetValue(ExternalUrlParameter.Scene, out var scene))
            _sceneLoader.LoadScene(scene);
    }
}
