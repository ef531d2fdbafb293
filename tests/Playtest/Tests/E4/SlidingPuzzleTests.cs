/*
 * Checks the sliding boards at two levels: the level texts are read and solved without a scene,
 * and the running game is driven through its rounds. To finish a round quickly, the tests lay a
 * board whose target slider stands alone in the first column and report its move to the top
 * themselves. What follows is then watched: how often the solution counts, which difficulty comes
 * next, and where the boards pass while they change.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SliderGrid;
using Korvani.Common.Gameplay.SliderGrid.Models;
using Korvani.Episodes.E4.SlidingPuzzle;

namespace Korvani.Playtest.Tests.E4;

public sealed class SlidingPuzzleTests
{
    [Fact]
    public void EveryBoardIsUnsolvedAtFirstAndTheHarderOnesNeedMoreMoves()
    {
        using var host = new TestHost();
        (int Fewest, int Most)[] steps = [(3, 5), (5, 8), (7, 14)];
        foreach (var (difficulty, table) in SlidingPuzzleLevels.All.Index())
        {
            // The table's place in the list must equal its own difficulty, which also picks the
            // range of moves below; both ends of a range are allowed.
            Assert.Equal(difficulty, table.DifficultyLevel);
            Assert.True(table.Levels.Length >= 4);
            foreach (var text in table.Levels)
            {
                var board = BoardText.Read(text, SlidingPuzzleLevels.Size);
                Assert.False(board!.IsSolved, text);
                var solution = BoardSolver.GetSolution(board);
                Assert.NotNull(solution);
                Assert.InRange(solution.Count, steps[difficulty].Fewest, steps[difficulty].Most);
                // A board that is solved by moving the target alone would be no puzzle, so some
                // other slider has to move too.
                Assert.Contains(solution, move => move.SliderId != BoardText.TargetChar);
            }
        }
    }

    [Fact]
    public void OnlyABoardsFirstSolutionCountsAndTheNextDifficultyFollowsHintsAndTime()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SlidingPuzzle" });
        var game = Scenes.Active.FindAll<SlidingPuzzleController>()[0];
        var score = app.Model<ScoreModel>();
        var solved = 0;
        game.OnBoardSolved.Wire(game, _ => solved++);
        app.Advance(0.5);

        (int Hints, double Seconds, int Difficulty)[] boards = [(0, 10, 1), (3, 10, 0), (0, 125, 0), (2, 50, 1)];
        // The difficulty carries over from board to board: it rises to 1, falls to 0 after three
        // hints, stays at 0 after 125 seconds, and rises again with two hints in 50 seconds.
        foreach (var (index, (hints, seconds, difficulty)) in boards.Index())
        {
            var board = game.CurrentBoard;
            app.Host.Run(() => board.InitializeBoard(true, ".....-.....-.....-t....-t....", true, true));
            game.UsedHintsCount = hints;
            app.Advance(seconds);
            // The target covers two cells, so its centre at the top lies midway between the first
            // two cells of the column.
            var top = (board.GridColumns[0].ColumnCells[0].Transform.Position + board.GridColumns[0].ColumnCells[1].Transform.Position) / 2;
            app.Host.Run(() => board.AcknowledgeSliderMovement(BoardText.TargetChar, top));
            // The same move is reported a second time on purpose: the count below must still have
            // grown by only one.
            app.Host.Run(() => board.AcknowledgeSliderMovement(BoardText.TargetChar, top));
            Assert.Equal(index + 1, solved);
            Assert.Equal(difficulty, score.CurrentDifficulty);
            app.Advance(6);
        }

        Assert.True(score.HasWon);
    }

    /// <summary>Between boards the solved one goes and the next comes, and neither passes across Zuri at the side on its way.</summary>
    [Fact]
    public void TheBoardsChangeWithoutCrossingZuri()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SlidingPuzzle" });
        var game = Scenes.Active.FindAll<SlidingPuzzleController>()[0];
        var zuri = Scenes.Active.FindAll<Puppet>().Single();
        var boards = Scenes.Active.FindAll<BoardController>();
        Assert.Equal(SlidingPuzzleScene.Boards, boards.Count);
        app.Advance(0.5);

        // Stops before the last board, which no other board follows.
        for (var solved = 1; solved < SlidingPuzzleScene.Boards; solved++)
        {
            var board = game.CurrentBoard;
            app.Host.Run(() => board.InitializeBoard(true, ".....-.....-.....-t....-t....", true, true));
            app.Advance(10);
            var top = (board.GridColumns[0].ColumnCells[0].Transform.Position + board.GridColumns[0].ColumnCells[1].Transform.Position) / 2;
            app.Host.Run(() => board.AcknowledgeSliderMovement(BoardText.TargetChar, top));
            // 180 frames of 1/30 second cover six seconds, looked at one by one so that a crossing
            // in mid-flight is caught too.
            for (var frame = 0; frame < 180; frame++)
            {
                app.Advance(1 / 30.0);
                var figure = zuri.GetAllInChildren<Renderer>().Select(static part => part.Bounds)
                    .Aggregate(static (all, part) => all.Including(part));
                var crossing = boards.Where(board => board.IsActiveAndEnabled && board.SceneObject.GetAllInChildren<Renderer>()
                    .Any(part => part.IsActiveAndEnabled && Overlap(part.Bounds, figure))).Select(static board => board.SceneObject.Name);
                Assert.True(!crossing.Any(), $"{frame} frames after board {solved}: {string.Join(", ", crossing)} across Zuri");
            }

            // Without this the check would also pass if no board had changed at all.
            Assert.NotSame(board, game.CurrentBoard);
        }
    }

    /// <summary>
    /// Compares width and height only, not depth. Edges that just touch do not overlap: 0 to 2 and
    /// 2 to 3 are apart.
    /// </summary>
    private static bool Overlap(Bounds one, Bounds other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
