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
        .. Episode.CollectablesOnMap.Select(CrystalLines.Finding),
        .. Episode.Areas.Select(area => area.Quest).OfType<Quest>().SelectMany(QuestLines.Of),
    ];

    /// <summary>
    /// Paints the screens around the game's sign, or around the crystal machine, where the camera comes back to. Their pictures are
    /// made on another thread: making them the first time, with the code that makes them, took some 70 ms of the game's frame.
    /// </summary>
    public sealed override void PaintAheadAfter(MiniGameScene game)
    {
        var layout = new MapLayout(Episode!);
        var at = game == Episode!.CrystalPuzzle ? layout.MachineAt : layout.Stops.FirstOrDefault(stop => stop.Game == game)?.At;
        var screenWidth = (float)Screen.Width;
        if (at is { } place)
            SceneRenderer.PaintAheadOnceMade(Task.Run(() => MapSet.Sized(MapSet.PicturesAround(layout, place), screenWidth)));
    }

    protected sealed override void Build(Stage stage)
    {
        Build(new MapSet(stage, Episode!));
        if (CompileSymbols.CheatsEnabled)
            LoaderPanel.Add(stage, Episode!);
    }

    private protected abstract void Build(MapSet set);
}
