/*
 * Once initialized, it clears the target texture of the cameras found in the scenes whenever the
 * scene loader announces an unloading, until the token given to the constructor is cancelled.
 */
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Drawing;

namespace Korvani.Common.UI.Generic;

/// <summary>Keeps cameras from rendering into textures across a scene change.</summary>
public sealed class ReleaseCameraRenderTextureModel(CancellationToken lifetime) : IInjectable, IInitializable
{
    [Inject] private SceneLoader _sceneLoader = null!;

    public void Initialize() => _sceneLoader.SceneUnloadingStarted.SubscribeBlind(Release, lifetime);

    private static void Release() => Scenes.FindAll<Camera>().ForEach(camera => camera.TargetTexture = null);
}
