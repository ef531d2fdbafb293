using Korvani.General.Map.Loaders;
using Korvani.General.Quests.Staging;
using Korvani.Stagecraft.Crystals;

namespace Korvani.General.Map.Screens;

/// <summary>The map of an episode.</summary>
public abstract class MapScene : ScreenScene
{
    private protected MapScene(Episode episode) => (Episode, Name) = (episode, episode.MapScene.SceneName);

    public sealed override SceneKind Kind => SceneKind.Map;

    public sealed override IEnumerable<Line> FilledLines =>
    [
        .. Episode!.AllGames.Select(MapLines.Announcing),
        .. Episode.Collectables.Select(CrystalLines.Finding),
        .. Episode.Areas.Select(area => area.Quest).OfType<Quest>().SelectMany(QuestLines.Of),
    ];

    protected sealed override void Build(Stage stage)
    {
        Build(new MapSet(stage, Episode!));
        if (CompileSymbols.CheatsEnabled)
            LoaderPanel.Add(stage, Episode!);
    }

    private protected abstract void Build(MapSet set);
}
