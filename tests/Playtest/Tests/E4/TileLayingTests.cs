/*
 * Checks that the tile patterns can be laid with the panels on offer, and plays one level to see
 * how wrong tiles are answered. The played test fills the level down to a single gap, because only
 * then is it certain which colour is still missing. It then makes three mistakes in a row, and
 * their order matters: the first two are told apart by the line spoken, the third by the request
 * for help.
 */
using Korvani.App;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E4.TileLaying;

namespace Korvani.Playtest.Tests.E4;

public sealed class TileLayingTests
{
    /// <summary>
    /// Seconds to wait after each drag, so that the game has answered before the journal is read or
    /// the next tile taken.
    /// </summary>
    private const float Reaction = 2.5f;

    [Fact]
    public void EveryPatternCanBeLaidFromAPanelAndStartsWithAGap()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TileLaying" });
        var game = Scenes.Find<TileLayingPuzzleController>()!;

        Assert.All(game.LevelDifficulties, difficulty => Assert.NotEmpty(difficulty.TileLevels));
        foreach (var level in game.LevelDifficulties.SelectMany(difficulty => difficulty.TileLevels))
        {
            var colours = level.TileTargets.Select(target => target.TypeId).Distinct().Count();
            Assert.InRange(colours, 1, Enum.GetValues<TileType>().Length);
            Assert.InRange(level.NumberOfEmptyTiles, 1, level.TileTargets.Count(target => target.CanBeIncomplete));
            // The panel must offer exactly as many tiles as the pattern has colours, not merely
            // enough.
            Assert.Contains(game.TilesPanels, panel => panel.TileCount == colours);
        }
    }

    [Fact]
    public void AWrongTileIsAnsweredByWhetherItsColourIsStillMissingAndEveryThirdMistakeBringsHelp()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TileLaying" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var help = child.The<TileLayingPuzzleTutorialAndHelpController>();
            await child.Until(() => help.CurrentPanel is not null && child.IsInputOn);
            var (level, panel) = (help.CurrentLevel!, help.CurrentPanel!);
            while (level.EmptyTileTargets.Count() > 1)
            {
                var cell = level.EmptyTileTargets.First();
                await child.Drag(TileOf(panel, cell.Type), cell.DraggableTarget);
                await child.Wait(Reaction);
            }

            var gap = level.EmptyTileTargets.Single();
            // This cell is taken, but its colour is the one that the gap still needs, so the tile
            // is right and only the place is wrong.
            var filled = level.TileTargets.First(cell => cell.HasTile.Value && cell.Type == gap.Type);
            // With one gap left, a tile of another colour is needed nowhere.
            var other = panel.Tiles.First(tile => tile.Type != gap.Type);

            await child.Drag(TileOf(panel, gap.Type), filled.DraggableTarget);
            await child.Wait(Reaction);
            Assert.Equal("E4.TileLayingLines.WrongNeeded", app.Journal.Lines.Last().Key);

            await child.Drag(other, gap.DraggableTarget);
            await child.Wait(Reaction);
            Assert.Equal("E4.TileLayingLines.WrongNotNeeded", app.Journal.Lines.Last().Key);

            // Two mistakes have been made by now; the count is read here so that only the third
            // can raise it.
            var asked = child.The<MinigameHelp>().NumberOfHelpRequests;
            await child.Drag(other, gap.DraggableTarget);
            await child.Wait(Reaction);
            Assert.Equal(asked + 1, child.The<MinigameHelp>().NumberOfHelpRequests);
            Assert.False(gap.HasTile.Value);
        });
    }

    private static DraggableTile TileOf(TilesPanel panel, TileType type) => panel.Tiles.First(tile => tile.Type == type);
}
