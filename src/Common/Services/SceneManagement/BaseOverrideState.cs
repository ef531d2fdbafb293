using Korvani.Common.Configs;

namespace Korvani.Common.Services.SceneManagement;

/// <summary>A navigation mode in which games and cutscenes lead to a scene of its own instead of the map.</summary>
public abstract class BaseOverrideState
{
    public abstract SceneReference SceneReference { get; }

    public KorvaniConfig? Config { get; set; }

    public void LoadScene(SceneLoader sceneLoader) => sceneLoader.LoadAndForget(SceneReference, Config);
}

public sealed class FreeplayOverrideState : BaseOverrideState
{
    public override SceneReference SceneReference => CommonScenes.KV_freePlayArea;
}

public sealed class TestingStationBaseOverrideState : BaseOverrideState
{
    public override SceneReference SceneReference => CommonScenes.TestingStationSceneSelector;
}
