using Korvani.Common.Configs;
using Korvani.General.Widgets;
using Korvani.Stagecraft.Avatars;

namespace Korvani.General.TestingStation;

/// <summary>The testing station's only menu: every game of every episode.</summary>
public sealed class TestingStationScene : ScreenScene
{
    private static readonly Vector2 Tile = new(200);

    public override string Name => CommonScenes.TestingStationSceneSelector.SceneName;

    protected override void Build(Stage stage)
    {
        var episodes = FrontYard.Catalog.Episodes;
        stage.Backdrop(FrontYard.Backdrop);
        stage.Music(Music.Hub);
        stage.World.Title(new Vector2(0, 4.5f), 0.55f);
        stage.InstallAvatar();
        stage.Install(new TsSceneSelectorController
        {
            EpisodeIcons = [.. episodes.Select(episode => new NamedSprite(episode.Id, episode.Icon))],
        });

        var grid = stage.Ui.ScrollingColumn("Games", new Vector2(1840, 870), new Vector2(0, -105)).Child("Grid");
        grid.Add(new CellLayout { CellSize = Tile, Spacing = new Vector2(24), Columns = 8, Padding = new Padding(0, 0, 20, 40) });
        grid.Add(new SizeFitter { FitsWidth = true, FitsHeight = true });
        foreach (var game in episodes.SelectMany(episode => episode.Games).Where(game => game.Config.ShownOnMap))
            AddButton(grid, game);
    }

    private static void AddButton(UiRect grid, MiniGameScene game)
    {
        var tile = grid.Child(game.Name, Tile);
        var card = tile.Card("Figure", Tile);
        var button = tile.Add(new TsMinigameButton
        {
            MiniGameConfig = game.Config,
            GameIconImage = card.Picture(null, Tile * 0.7f),
            EpisodeIconImage = card.Plate("Episode", new Vector2(68), new Vector2(76), game.Episode!.Color, 34)
                .UiRect.Picture(null, new Vector2(46)),
        });
        tile.Add<Button>().OnClick.Wire(button, static self => self.OnClick());
        tile.Add(new PressFeedback { Face = card.Transform });
    }
}
