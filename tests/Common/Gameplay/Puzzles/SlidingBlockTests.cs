using Korvani.Common.Gameplay.SliderGrid;
using Korvani.Common.Gameplay.SliderGrid.Models;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Tests.Gameplay.Puzzles;

public sealed class SlidingBlockTests
{
    [Theory]
    [InlineData("AA.-...-...", "Target 't' is not present!")]
    [InlineData("t..-t..", "does not match: 2 vs 3")]
    [InlineData("t..-t.-...", "every row must be: 3")]
    [InlineData("t..-t..-.t.", "check positions of 't'")]
    [InlineData("t.A-t..-...", "check positions of 'A'")]
    [InlineData("t...-t...-....-BBBB", "check positions of 'B'")]
    public void ABrokenBoardTextIsRefused(string text, string error)
    {
        using var host = new TestHost();
        host.ExpectError(error);
        Assert.Null(BoardText.Read(text, text.IndexOf(BoardText.RowSeparatorChar)));
    }

    /// <summary>
    /// A letter outside the designers' set is reported and read as an ordinary slider; a stray cell of a letter before its second one
    /// is passed over, so the slider is the pair that it starts.
    /// </summary>
    [Fact]
    public void AnOddLetterIsReportedButReadAndAStrayCellBeforeASlidersSecondIsPassedOver()
    {
        using var host = new TestHost();
        host.ExpectError("Board configuration format is incorrect: only A-Z, 't', '.' and '-' are allowed!");
        var odd = BoardText.Read("a.t-a.t-...", 3)!;
        Assert.Equal(new SliderModel('a', new(new(0, 0), new(0, 1))), odd.GetSliderModel('a'));

        var stray = BoardText.Read("A.A-A.t-..t", 3)!;
        var slider = stray.GetSliderModel('A')!;
        Assert.Equal((SliderOrientation.Vertical, 2, new CellCoordinate(0, 0)),
            (slider.Orientation, slider.SliderSize, slider.StartCoordinate));
        Assert.Equal("A..A.t..t", stray.State);
    }

    [Fact]
    public void ASolutionSolvesAndNoMoveLeadsToAShorterOne()
    {
        using var host = new TestHost();
        var board = BoardText.Read("AAB..-..BCC-DD...-.t..E-.t..E", 5)!;
        for (var round = 0; round < 30; round++)
        {
            var moves = BoardSolver.GetSolution(board)!;
            var played = board.Copy();
            foreach (var move in moves)
            {
                Assert.Contains(move.NewCoordinates, played.GetSliderPossibleAdjacentMovementCoordinates(move.SliderId));
                played.UpdateSliderOnBoard(new SliderModel(move.SliderId, move.NewCoordinates));
            }

            Assert.True(played.IsSolved);
            var next = Successors(board);
            Assert.All(next, other => Assert.InRange(BoardSolver.GetSolution(other)!.Count, moves.Count - 1, moves.Count + 1));
            board = next.GetRandom();
        }

        Assert.Null(BoardSolver.GetSolution(BoardText.Read("AAA-t..-t..", 3)!));
    }

    [Fact]
    public void FollowingTheHintsWithAFingerSolvesTheBoard()
    {
        using var app = new AppHost();
        var board = app.OpenScene(BuildBoard);
        app.Run(() => board.InitializeBoard(true, "AAA.-BB..-t...-t...", true, true));
        Assert.Equal(4, board.GetSolutionMovesCount());

        for (var stroke = 0; stroke < 4 && !board.IsSolvedAsyncReactiveProperty.Value; stroke++)
        {
            var (from, to) = board.GetNextMovementPositions(out _, out _);
            app.Run(() => new Finger { Speed = 0.2f }.DragWorld(from, to));
            app.Step(3);
        }

        Assert.True(board.IsSolvedAsyncReactiveProperty.Value);
        Assert.True(board.IsSliderDragged.Value);
    }

    /// <summary>
    /// A slider let go between cells settles on the nearest cells that it can reach, and one dragged against another stops at it.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(-1.2f, -2)]
    [InlineData(9f, 0)]
    [InlineData(-9f, -2)]
    public void AReleasedSliderEndsOnWholeCells(float releasedAt, float settledAt)
    {
        using var app = new AppHost();
        var board = app.OpenScene(BuildBoard);
        app.Run(() => board.InitializeBoard(true, "...A-BB.A-t...-t...", true, true));
        app.Run(() => new Finger { Speed = 0.2f }.DragWorld(new(-2, 1, 0), new(releasedAt, 1, 0)));
        app.Step(3);

        var slider = Scenes.FindAll<GridSliderController>().Single(slider => slider.SliderModelId == 'B');
        Assert.Equal(new Vector3(settledAt, 1, 0), slider.Transform.Position);
        var column = (int)(settledAt + 3) / 2;
        Assert.Equal(new SliderModel('B', new(new(column, 1), new(column + 1, 1))), board.Board.GetSliderModel('B'));
    }

    /// <summary>
    /// A slider keeps to the finger as far as there is room: a quick swipe takes it all the way to the slider that stops it, and a
    /// finger that went on past that point and came back finds it under itself again.
    /// </summary>
    [Theory]
    [InlineData(10f, 0, 9f)]
    [InlineData(0.2f, 0, 9f, -0.6f)]
    [InlineData(0.2f, -2, 9f, -1.4f)]
    public void ASliderFollowsTheFingerUpToWhatStopsIt(float speed, float settledAt, params float[] fingerAt)
    {
        using var app = new AppHost();
        var board = app.OpenScene(BuildBoard);
        app.Run(() => board.InitializeBoard(true, "...A-BB.A-t...-t...", true, true));
        app.Run(() => new Finger { Speed = speed }.DragWorld([new(-2, 1, 0), .. fingerAt.Select(x => new Vector3(x, 1, 0))]));
        app.Step(3);

        var slider = Scenes.FindAll<GridSliderController>().Single(slider => slider.SliderModelId == 'B');
        Assert.Equal(new Vector3(settledAt, 1, 0), slider.Transform.Position);
    }

    /// <summary>
    /// A slider held while its board slides along the slider's line keeps its place on the board, and the finger still moves it from
    /// there.
    /// </summary>
    [Fact]
    public void ASliderHeldWhileTheBoardMovesStaysOnTheBoard()
    {
        using var app = new AppHost();
        var board = app.OpenScene(BuildBoard);
        app.Run(() => board.InitializeBoard(true, "...A-BB.A-t...-t...", true, true));
        var slider = Scenes.FindAll<GridSliderController>().Single(slider => slider.SliderModelId == 'B');
        var finger = new Finger { Speed = 0.2f };
        app.Run(() => finger.DownWorld(new(-2, 1, 0)));
        app.Run(() => finger.SlideWorld(new(-1.5f, 1, 0)));
        board.Transform.Position += new Vector3(1, 0, 0);
        app.Run(() => finger.SlideWorld(new(-1, 1, 0)));

        Assert.InRange(Vector3.Distance(new Vector3(0, 1, 0), slider.Transform.Position), 0, 0.001f);
        app.Run(finger.Up);
    }

    private static List<BoardModel> Successors(BoardModel board) =>
    [
        .. board.Sliders.SelectMany(slider => board.GetSliderPossibleAdjacentMovementCoordinates(slider.Id).Select(placement =>
        {
            var next = board.Copy();
            next.UpdateSliderOnBoard(slider with { Coordinates = placement });
            return next;
        })),
    ];

    private static BoardController BuildBoard(SceneObject context)
    {
        Camera.CreateMain();
        var slider = new SceneObject("Slider", active: false);
        slider.Add<BoxCollider>();
        slider.Add<GridSliderController>();
        float[] steps = [-3, -1, 1, 3];
        return context.Child("Board").Add(new BoardController
        {
            GridColumns = [.. steps.Select(x => new GridColumnModel([.. steps.Select(y => context.Child("Cell", new(x, -y, 0)))]))],
            SliderPrefabs = new(slider, slider, slider, slider, slider),
        });
    }
}
