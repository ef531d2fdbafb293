using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Platform;

namespace Korvani.Common.Services.Application;

/// <summary>Asks the device for the orientation that the active scene needs: landscape, unless the scene is listed.</summary>
public sealed class ScreenOrientationService : BaseBehaviour
{
    [Inject] private SceneLoader _sceneLoader = null!;

    public Dictionary<SceneReference, Orientation> SceneOrientations { get; } = [];

    /// <summary>Holds until the reset or the next scene.</summary>
    public void AllowAnyOrientation() => Device.Orientation = Orientation.AutoRotation;

    public void ResetAllowedOrientations() =>
        Device.Orientation = SceneOrientations.GetValueOrDefault(_sceneLoader.CurrentActiveScene.Value, Orientation.LandscapeLeft);

    protected override void OnInstatiationComplete() => _sceneLoader.CurrentActiveScene.SubscribeBlind(ResetAllowedOrientations, Lifetime);
}
