using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E10.NumberCrush;

namespace Korvani.Playtest.Tests.E10;

public sealed class NumberCrushTests
{
    private const int Draws = 300;

    /// <summary>
    /// Every grid a difficulty can draw lays a run of exactly the demanded number of the demanded fruit, the set way round, with no such
    /// fruit in the ring round it, and a tap on the run is right; the numbers come like lots from a bag, and the demand is said in words.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, MatchOrientation.Horizontal)]
    [InlineData(1, 2, 4, MatchOrientation.Horizontal)]
    [InlineData(2, 3, 5, MatchOrientation.Vertical)]
    public void EveryGridLaysOneRunOfExactlyTheDemandWithNothingLikeItAround(int level, int min, int max, MatchOrientation orientation)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "NumberCrush", Difficulty = level, Language = "en" });
        app.Play(async child =>
        {
            var (grid, demand) = (child.The<GridController>(), child.The<GridDemand>());
            await child.Wait(0);
            Assert.Equal(orientation, grid.MatchOrientation);
            var numbers = new List<int>();
            for (var draw = 0; draw < Draws; draw++)
            {
                grid.GenerateNewRound();
                var (number, kind) = (grid.CurrentDemandNumber, grid.DemandObjects.ToList().IndexOf(grid.CurrentDemandObject!));
                numbers.Add(number);
                Assert.InRange(number, min, max);
                var run = grid.CurrentRun;
                Assert.Equal(number, run.Count);
                Assert.All(run, cell => Assert.Equal(kind, grid.ObjectIndexAt(cell.RowIndex, cell.ColumnIndex)));
                Assert.All(run, cell => Assert.Same(grid.CurrentDemandObject!.TargetSprite, cell.CurrentSprite!.TargetSprite));
                var (first, last) = (run[0], run[^1]);
                if (orientation == MatchOrientation.Horizontal)
                    Assert.Equal((first.RowIndex, first.ColumnIndex + number - 1), (last.RowIndex, last.ColumnIndex));
                else
                    Assert.Equal((first.RowIndex + number - 1, first.ColumnIndex), (last.RowIndex, last.ColumnIndex));

                for (var row = first.RowIndex - 1; row <= last.RowIndex + 1; row++)
                {
                    for (var column = first.ColumnIndex - 1; column <= last.ColumnIndex + 1; column++)
                    {
                        var inRun = row >= first.RowIndex && row <= last.RowIndex && column >= first.ColumnIndex
                            && column <= last.ColumnIndex;
                        if (!inRun && row >= 0 && row < grid.Rows && column >= 0 && column < grid.Columns)
                            Assert.NotEqual(kind, grid.ObjectIndexAt(row, column));
                    }
                }

                var matrix = new int[grid.Rows, grid.Columns];
                for (var row = 0; row < grid.Rows; row++)
                {
                    for (var column = 0; column < grid.Columns; column++)
                        matrix[row, column] = grid.ObjectIndexAt(row, column);
                }

                Assert.All(run, cell => Assert.Equal(GridVerdict.Correct,
                    GridJudge.Judge(matrix, cell.RowIndex, cell.ColumnIndex, kind, number, orientation, MatchStrategy.Exact)));
                var way = orientation == MatchOrientation.Horizontal ? "side by side" : "one above the other";
                var fruit = demand.DemandObjects.Single(entry => entry.GridObjectSprite == grid.CurrentDemandObject!.TargetSprite).Noun;
                Assert.Equal($"Find {Numbers.Spoken(number).En} {fruit.Plural.En} {way}!", demand.DemandLine()!.En);
            }

            var pass = max - min + 1;
            foreach (var bag in numbers.Skip(pass - 1).Chunk(pass).Where(bag => bag.Length == pass))
                Assert.Equal(Enumerable.Range(min, pass), bag.Order());
        });
    }

    /// <summary>The tap's verdict on small grids, where A is the demanded thing and every other letter another.</summary>
    [Theory]
    [InlineData(new[] { "BAB", "BBB" }, 0, 1, 1, MatchOrientation.Horizontal, MatchStrategy.Exact, GridVerdict.Correct)]
    [InlineData(new[] { "BAB", "BBB" }, 0, 1, 1, MatchOrientation.Vertical, MatchStrategy.Exact, GridVerdict.Correct)]
    [InlineData(new[] { "AAB", "BBB" }, 0, 0, 1, MatchOrientation.Horizontal, MatchStrategy.Exact, GridVerdict.Incorrect)]
    [InlineData(new[] { "BAB", "BAB", "BAB" }, 1, 1, 3, MatchOrientation.Horizontal, MatchStrategy.Exact, GridVerdict.WrongOrientation)]
    [InlineData(new[] { "BAB", "BAB", "BAB" }, 0, 1, 3, MatchOrientation.Vertical, MatchStrategy.Exact, GridVerdict.Correct)]
    [InlineData(new[] { "AAAAB", "BCBCB" }, 0, 2, 3, MatchOrientation.Horizontal, MatchStrategy.Exact, GridVerdict.Incorrect)]
    [InlineData(new[] { "AAAAB", "BCBCB" }, 0, 2, 3, MatchOrientation.Horizontal, MatchStrategy.AtLeast, GridVerdict.Correct)]
    [InlineData(new[] { "AAAB", "CCCB" }, 1, 0, 3, MatchOrientation.Horizontal, MatchStrategy.Exact, GridVerdict.Incorrect)]
    [InlineData(new[] { "AAB", "ABB" }, 0, 0, 2, MatchOrientation.Horizontal, MatchStrategy.Exact, GridVerdict.Correct)]
    public void ATapIsJudgedByTheRunThroughTheTappedCell(string[] rows, int row, int column, int number, MatchOrientation orientation,
        MatchStrategy strategy, GridVerdict verdict)
    {
        var grid = new int[rows.Length, rows[0].Length];
        for (var r = 0; r < rows.Length; r++)
        {
            for (var c = 0; c < rows[0].Length; c++)
                grid[r, c] = rows[r][c] - 'A';
        }

        Assert.Equal(verdict, GridJudge.Judge(grid, row, column, 0, number, orientation, strategy));
    }

    /// <summary>
    /// Nothing is judged while the baker speaks first; a tap on another fruit is comforted and the round stays; a tap on the run crushes
    /// just its cells and sticks as many stickers on the tower as it held; the game is won after its last round, not before.
    /// </summary>
    [Fact]
    public void AWrongTapKeepsTheRoundAndTheRunCrushedGrowsTheTowerByItsNumber()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "NumberCrush", Difficulty = 1, Language = "en" });
        app.Play(async child =>
        {
            var (game, grid, tower) = (child.The<NumberCrushGame>(), child.The<GridController>(), child.The<StickerTowerController>());
            var score = child.Model<ScoreModel>();
            var (wrong, crushed) = (0, new List<GridItem>());
            grid.OnIncorrectMatch.AddListener(() => wrong++);
            foreach (var cell in grid.GridItems.SelectMany(row => row.List))
                cell.OnCorrectMatch.AddListener(() => crushed.Add(cell));
            var other = grid.GridItems.SelectMany(row => row.List).First(cell => cell.CurrentSprite != grid.CurrentDemandObject);
            await child.Tap(other);
            Assert.Equal(0, wrong);

            await child.Until(() => game.IsRoundActive);
            await child.Tap(other);
            Assert.Equal(1, wrong);
            Assert.True(game.IsRoundActive);
            Assert.Equal(0, tower.StuckStickers);

            var (number, run) = (grid.CurrentDemandNumber, grid.CurrentRun.ToList());
            await child.Tap(run[^1]);
            Assert.Equal(run, crushed);
            await child.Until(() => game.IsRoundActive);
            Assert.Equal((1, number), (game.Round, tower.StuckStickers));

            var solver = new Solvers.E10.NumberCrushSolver();
            var stickers = number;
            while (!score.HasWon)
            {
                if (game.IsRoundActive)
                {
                    stickers += grid.CurrentDemandNumber;
                    Assert.True(game.Round < game.NumRounds);
                }

                await solver.Move(child);
                await child.Until(() => game.IsRoundActive || score.HasWon);
            }

            Assert.Equal((game.NumRounds, stickers), (game.Round, tower.StuckStickers));
        }, timeout: 240);
    }

    /// <summary>
    /// The lines recorded for the demands are the ones that the rounds say: a row of two to four, a column of three to five, and never a
    /// single fruit "side by side" ("Find a banana side by side!").
    /// </summary>
    [Fact]
    public void TheRecordedDemandsAreTheOnesThatTheRoundsSay()
    {
        var listed = new NumberCrushScene().FilledLines.Select(line => line.En).ToHashSet();
        string[] fruit = ["apples", "pears", "bananas", "strawberries", "lemons"];
        var said = (
            from name in fruit
            from demand in (string[])["two {0} side by side", "three {0} side by side", "four {0} side by side",
                "three {0} one above the other", "four {0} one above the other", "five {0} one above the other"]
            select $"Find {string.Format(demand, name)}!").ToHashSet();
        Assert.Equal(said.Order(), listed.Order());
    }
}
