using Korvani.App;
using Korvani.Episodes.E12.ToyTetris;
using Korvani.Playtest.Solvers.E12;

namespace Korvani.Playtest.Tests.E12;

public sealed class ToyTetrisTests
{
    /// <summary>
    /// Every solution of every crate fills it exactly, each toy on cells of its own outline with its pivot on its lowest-left cell; the
    /// drawn filling comes first, and the crate with two bars and two squares knows the other ways too.
    /// </summary>
    [Fact]
    public void EverySolutionFillsTheCrateWithTheToysAsTheyStand()
    {
        for (var round = 0; round < ToyTetrisLevels.Pictures.Count; round++)
        {
            var toys = ToyTetrisLevels.Round(round);
            var count = toys[0].Solutions.Count;
            Assert.All(toys, toy => Assert.Equal(count, toy.Solutions.Count));
            for (var solution = 0; solution < count; solution++)
            {
                var cells = toys.SelectMany(toy => toy.Solutions[solution].TargetBoardPieceIndices).Order();
                Assert.Equal(Enumerable.Range(0, ToyTetrisLevels.Width * ToyTetrisLevels.Height), cells);
                foreach (var toy in toys)
                {
                    var config = toy.Solutions[solution];
                    Assert.Equal(config.TargetBoardPieceIndices.Min(), config.TargetPivotIndex);
                    Assert.Equal(Outline(toy.Shape.ShapeConfiguration), Outline(CellsAsGrid(config.TargetBoardPieceIndices)));
                }
            }
        }

        Assert.Equal(3, ToyTetrisLevels.Round(1)[0].Solutions.Count);
    }

    /// <summary>The shape test: a toy fits where the hovered cells have its outline as it stands; a cell of another toy may
    /// face its empty corner.</summary>
    [Theory]
    [InlineData("##/#.", "1 0 0 0/1 1 0 0", true)]
    [InlineData("##/#.", "1 1 0 0/1 0 0 0", false)]
    [InlineData("#./##", "0 1 1 0/0 1 2 0", true)]
    [InlineData("##/.#", "2 1 0 0/1 1 0 0", true)]
    [InlineData("##", "2 2 0 0/2 2 0 0", false)]
    public void TheHoveredCellsMustHaveTheToysOutline(string outline, string board, bool fits)
    {
        // The board is written bottom row first, as the crate counts its rows.
        var rows = board.Split('/').Select(row => row.Split(' ').Select(int.Parse).ToArray()).ToArray();
        var grid = new int[rows.Length, rows[0].Length];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[0].Length; column++)
                grid[row, column] = rows[row][column];
        }

        var shape = Korvani.Common.Gameplay.ConnectableBlocks.ConnectableTargetShape.Of(outline.Split('/')).ShapeConfiguration;
        Assert.Equal(fits, ToyTetrisBoard.AreArraysEqual(ToyTetrisBoard.ReverseRowsInArray(ToyTetrisBoard.RemoveZeroRowsAndColumns(grid)),
            shape));
    }

    /// <summary>Two squares put into each other's places are both right: toys of one outline are
    /// interchangeable, the first one too.</summary>
    [Fact]
    public void ToysOfOneOutlineMaySwapPlaces()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ToyTetris", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ToyTetrisGameController>();
            var (first, second) = (game.ThisRoundConfig.DraggableParents[0], game.ThisRoundConfig.DraggableParents[1]);
            await Put(child, second, first.SolutionConfigs[0]);
            await Put(child, first, second.SolutionConfigs[0]);
            Assert.True(first.PuzzlePiece.IsPlacedCorrectly);
            Assert.True(second.PuzzlePiece.IsPlacedCorrectly);
            Assert.Equal(0, game.Board.CurrentSolutionIndex);
        });
    }

    /// <summary>
    /// In the second crate a square laid where only one solution has a square chooses that solution; the other square put where that
    /// solution has none is wrong, and as its own place is free the help carries it there and lights the cells of that same solution.
    /// </summary>
    [Fact]
    public void TheHelpShowsThePlaceInTheSolutionThatTheCrateFollows()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ToyTetris", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ToyTetrisGameController>();
            var solver = new ToyTetrisSolver();
            while (game.CurrentRoundIndex == 1)
            {
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            await child.Until(() => game.ThisRoundConfig.DraggableParents.All(toy => toy.CanBeDragged) && child.IsInputOn);
            var (first, second) = (game.ThisRoundConfig.DraggableParents[1], game.ThisRoundConfig.DraggableParents[2]);
            var chosen = first.SolutionConfigs.ToList().FindIndex(config => config.TargetPivotIndex == 8);
            Assert.True(chosen > 0);
            await Put(child, first, first.SolutionConfigs[chosen]);
            Assert.Equal(chosen, game.Board.CurrentSolutionIndex);
            Assert.True(first.PuzzlePiece.IsPlacedCorrectly);

            await Put(child, second, new ToyTetrisDraggableParent.SolutionConfig([0, 1, 4, 5], 0));
            var help = child.The<ToyTetrisTutorialAndHelp>();
            Assert.False(second.PuzzlePiece.IsPlacedCorrectly);
            Assert.Same(second, help.GetFirstIncorrectlyPlacedPiece());
            Assert.True(Asks(help.DetermineReposition));
            Assert.False(Asks(help.DetermineRemove));

            help.PlayRepositionHelp();
            var lit = game.Board.BoardPieces.Where(cell => cell.SpriteMask.ActiveSelf).Select(cell => cell.IndexValue).Order();
            Assert.Equal(second.SolutionConfigs[chosen].TargetBoardPieceIndices.Order(), lit);
            Assert.NotEqual(second.SolutionConfigs[0].TargetBoardPieceIndices.Order(), lit);
        });
    }

    /// <summary>A toy let go where it meets another goes back to the rug, and the crate is as it was.</summary>
    [Fact]
    public void AToyOnAnotherGoesBackToTheRug()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ToyTetris", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ToyTetrisGameController>();
            var (first, second) = (game.ThisRoundConfig.DraggableParents[0], game.ThisRoundConfig.DraggableParents[1]);
            await Put(child, first, first.SolutionConfigs[0]);
            var before = game.Board.GetBoardStatue();
            await Put(child, second, first.SolutionConfigs[0] with { TargetPivotIndex = first.SolutionConfigs[0].TargetPivotIndex + 1 });
            await child.Wait(0.5f);
            Assert.True(second.CanBeDragged);
            Assert.False(second.PuzzlePiece.SceneObject.ActiveSelf);
            Assert.Equal(before, game.Board.GetBoardStatue());
        });
    }

    private static async Task Put(Child child, ToyTetrisDraggableParent toy, ToyTetrisDraggableParent.SolutionConfig place)
    {
        await child.UntilInputIsOn();
        var piece = toy.PuzzlePiece;
        await child.Drag(toy.Draggable, toy.Board.GetBoardPiecePosition(place.TargetPivotIndex) + piece.Transform.Position
            - piece.PivotPoint.Position);
        await child.Wait(0.3f);
    }

    private static bool Asks(Action<Korvani.Common.Services.Help.ShouldTriggerHelpDto> condition)
    {
        var ask = new Korvani.Common.Services.Help.ShouldTriggerHelpDto(true);
        condition(ask);
        return ask.ShouldTrigger;
    }

    /// <summary>The cells as a grid, top row first, cut to their box.</summary>
    private static int[,] CellsAsGrid(IEnumerable<int> cells)
    {
        var grid = new int[ToyTetrisLevels.Height, ToyTetrisLevels.Width];
        foreach (var cell in cells)
            grid[ToyTetrisLevels.Height - 1 - cell / ToyTetrisLevels.Width, cell % ToyTetrisLevels.Width] = 1;
        return ToyTetrisBoard.RemoveZeroRowsAndColumns(grid);
    }

    private static string Outline(int[,] grid) => ToyTetrisBoard.Print2DArray(grid, reverse: false);
}
