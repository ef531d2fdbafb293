using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Input;

namespace Korvani.Common.Services.Input;

/// <summary>Switches multi-touch for each scene. A value set by hand holds until the active scene changes.</summary>
public sealed class MultiTouchInputModel(InputConfig inputConfig, SceneLoader sceneLoader, CancellationToken lifetime)
    : IInjectable, IInitializable
{
    public bool IsMultiTouchEnabled
    {
        get;
        set => TouchInput.MultiTouchEnabled = field = value;
    }

    public void Initialize() =>
        sceneLoader.CurrentActiveScene.Subscribe(scene => IsMultiTouchEnabled = inputConfig.IsMultiTouchSupportedForScene(scene), lifetime);
}
