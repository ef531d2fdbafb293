using Korvani.General.Map.Loaders;

namespace Korvani.General.Map.Screens;

/// <summary>The map of an episode.</summary>
public abstract class MapScene : ScreenScene
{
    private protected MapScene(Episode episode) => (Episode, Name) = (episode, episode.MapScene.SceneName);

    public sealed override SceneKind Kind => SceneKind.Map;

    protected sealed override void Build(Stage stage)
    {
        Build(new MapSet(stage, Episode!));
        if (CompileSymbols.CheatsEnabled)
            LoaderPanel.Add(stage, Episode!);
    }

    private protected abstract void Build(MapSet set);
}
