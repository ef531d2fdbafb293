/*
 * Lays out a row of round episode toggles and, below it, a scrolling column with one grid of game
 * buttons for each episode opened so far. The toggles share a set, and each one's listener makes
 * its grid when needed and shows or hides it. A tap on a game goes to its TsMinigameButton, which
 * holds that game's config.
 */
using Korvani.Common.Configs;
using Korvani.General.Widgets;
using Korvani.Stagecraft.Avatars;

namespace Korvani.General.TestingStation;

/// <summary>
/// The testing station's only menu: a button for every episode, and below it a button for every game of the chosen one. An episode's
/// games, for which it is made, are laid out when it is first chosen, so that the menu does not make all the episodes for the first.
/// </summary>
public sealed class TestingStationScene : ScreenScene
{
    private static readonly Vector2 Tile = new(200);
    private static readonly Vector2 EpisodeTile = new(76);
    private const float EpisodeSpacing = 12;

    public override string Name => CommonScenes.TestingStationSceneSelector.SceneName;

    protected override void Build(Stage stage)
    {
        var listings = FrontYard.Catalog.Listings;
        stage.Backdrop(FrontYard.Backdrop);
        stage.Music(Music.Hub);
        stage.World.Title(new Vector2(0, 4.5f), 0.55f);
        stage.InstallAvatar();
        stage.Install(new TsSceneSelectorController
        {
            EpisodeIcons = [.. listings.Select(listing => new NamedSprite(listing.Id, listing.Icon))],
        });

        var games = stage.Ui.ScrollingColumn("Games", new Vector2(1840, 770), new Vector2(0, -155));
        var chosen = stage.Add<ToggleSet>();
        // The step is 76 + 12 = 88, exactly the width of an episode's touch plate, so neighbours
        // meet without overlapping.
        var places = Places.Row(listings.Count, new Vector2(0, 300), EpisodeTile.X + EpisodeSpacing);
        foreach (var (listing, at) in listings.Zip(places))
            AddEpisode(stage.Ui, games, chosen, listing, at, isFirst: listing == listings[0]);
    }

    private static void AddEpisode(UiRect ui, UiRect games, ToggleSet chosen, EpisodeListing listing, Vector2 at, bool isFirst)
    {
        // Invisible, but it takes the touch: 88 across with a radius of 44, a full circle.
        var face = ui.Plate($"{listing.Id}Games", EpisodeTile + new Vector2(12), at, Palette.White.WithAlpha(0), (EpisodeTile.X + 12) / 2);
        // As wide as the touch plate, it shows as a yellow rim of 6 around the 76 wide tile.
        var ring = face.UiRect.Plate("Chosen", face.UiRect.Size, color: Palette.Yellow, radius: face.CornerRadius);
        var figure = face.UiRect.Child("Figure");
        var plate = figure.Plate("Episode", EpisodeTile, color: listing.Color, radius: EpisodeTile.X / 2).UiRect;
        plate.Picture(listing.Icon, EpisodeTile * 0.62f);
        face.UiRect.Add(new PressFeedback { Face = figure.Transform });

        // Null until the episode is chosen. The listener below captures this variable, so a grid
        // once made is kept and used again.
        var grid = isFirst ? Grid(games, listing.Episode) : null;
        // IsOn is set before the listener is added, so the first episode cannot rely on the
        // listener and gets its grid above.
        var toggle = face.UiRect.Add(new Toggle { IsOn = isFirst, Checkmark = ring, Group = chosen, TargetVisual = face });
        toggle.OnValueChanged.AddListener(isOn =>
        {
            if (isOn)
                grid ??= Grid(games, listing.Episode);

            // An episode that was never chosen has no grid to hide.
            grid?.SceneObject.SetActive(isOn);
        });
    }

    /// <summary>The episode's games that its map shows, a button for each.</summary>
    private static UiRect Grid(UiRect games, Episode episode)
    {
        var grid = games.Child($"{episode.Id}Grid");
        // Eight tiles of 200 with seven gaps of 24 make 1768, which fits the column's width of
        // 1840.
        grid.Add(new CellLayout { CellSize = Tile, Spacing = new Vector2(24), Columns = 8, Padding = new Padding(0, 0, 20, 40) });
        // The grid grows with its rows, which gives the column its length to scroll.
        grid.Add(new SizeFitter { FitsWidth = true, FitsHeight = true });
        foreach (var game in episode.Games.Where(game => game.Config.ShownOnMap))
            AddButton(grid, game);

        return grid;
    }

    private static void AddButton(UiRect grid, MiniGameScene game)
    {
        var tile = grid.Child(game.Name, Tile);
        var card = tile.Card("Figure", Tile);
        // Both pictures start without a sprite and are handed to the button together with the
        // config. The game must belong to an episode, as its colour is read here.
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
