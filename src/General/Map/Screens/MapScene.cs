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

    /// <summary>
    /// Paints the screens around the game's sign, or around the crystal machine, where the camera comes back to. Their pictures are
    /// made on another thread: making them the first time, with the code that makes them, took some 70 ms of the game's frame.
    /// </summary>
    public sealed override void PaintAheadAfter(MiniGameScene game)
    {
        var layout = new MapLayout(Episode!);
        var at = game == Episode!.CrystalPuzzle ? MapLayout.MachineAt : layout.Stops.FirstOrDefault(stop => stop.Game == game)?.At;
        if (at is { } place)
            PaintWhenMade(Task.Run(() => MapSet.PicturesAround(layout, place))).Forget();
    }

    /// <summary>The rasters are the painter's, which the frames' thread keeps: they are asked for there once the pictures are made.</summary>
    private static async Task PaintWhenMade(Task<List<(Sprite, bool)>> pictures)
    {
        await Wait.Until(() => pictures.IsCompleted);
        MapSet.PaintAhead(await pictures);
    }

    protected sealed override void Build(Stage stage)
    {
        Build(new MapSet(stage, Episode!));
        if (CompileSymbols.CheatsEnabled)
            LoaderPanel.Add(stage, Episode!);
    }

    private protected abstract void Build(MapSet set);
}
