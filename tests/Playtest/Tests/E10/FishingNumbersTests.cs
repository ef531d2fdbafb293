using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Episodes.E10.FishingNumbers;
using Korvani.Episodes.MiniGames.Counting;
using Korvani.Playtest.Solvers.E10;

namespace Korvani.Playtest.Tests.E10;

public sealed class FishingNumbersTests
{
    private const int Draws = 500;

    /// <summary>
    /// Every row a seed can draw is five numbers from 1 to 10 that count by one in the asked direction; exactly its gaps hang in the
    /// maze, with other numbers that are not in the row and never twice.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void EveryRowCountsByOneAndTheMazeHoldsExactlyItsGaps(int missing, bool increasing)
    {
        InAGame(() =>
        {
            var numbers = NumberItems.Range(1, 10);
            for (var draw = 0; draw < Draws; draw++)
            {
                var round = FishingNumbersRows.Draw(numbers, missing, increasing);
                var row = round.Row.Select(entry => entry.NumberItem.Value).ToList();
                Assert.Equal(FishingNumbersRows.RowLength, row.Count);
                Assert.All(row, value => Assert.InRange(value, 1, 10));
                Assert.All(row.Zip(row.Skip(1)), step => Assert.Equal(increasing ? 1 : -1, step.Second - step.First));

                var maze = round.MazeNumbers.Select(number => number.Value).ToList();
                Assert.Equal(FishingNumbersRows.MazeSlots, maze.Distinct().Count());
                Assert.Equal(missing, round.Gaps.Count());
                Assert.Equal(round.Gaps.Select(number => number.Value).Order(), maze.Intersect(row).Order());
                Assert.All(round.Row, entry => Assert.Equal(!maze.Contains(entry.NumberItem.Value), entry.IsFound));
            }
        });

        Assert.Throws<ArgumentException>(() => FishingNumbersRows.Draw(NumberItems.Range(1, 8), 2, true));
    }

    /// <summary>
    /// On Pro the three rows count down, up, down. A gap's number caught before the earlier gap jumps out and hangs in the maze again; a
    /// number from outside the row is gone; the right numbers fill the row, and the last row wins. Each of the two wrong catches is an
    /// error of the learning progress, and nothing else is.
    /// </summary>
    [Fact]
    public void OnProAnEarlyGapReturnsADistractorIsGoneAndTheLastRowWins()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FishingNumbers", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<FishingNumbersGameController>();
            var score = child.Model<ScoreModel>();
            await child.Until(() => game.IsPlayable, "the first maze");
            Assert.Equal((3, 3), (game.MazeAmount, game.MissingNumberAmount));
            Assert.Equal([-1, 1, -1], game.Mazes.Take(3).Select(maze => Direction(maze.BoxNumberItemsWithStatus)));

            var gaps = game.Box.CurrentNumberItems.Where(entry => !entry.IsFound).Select(entry => entry.NumberItem).ToList();
            var late = game.CurrentMaze.MazeItems.Single(item => item.NumberItem == gaps[1]);
            await FishingNumbersSolver.Fish(child, game, late);
            await child.Until(() => game.IsPlayable && late.SceneObject.ActiveSelf, "the early gap back in the maze");
            Assert.Contains(late, game.CurrentMaze.MazeItems);
            Assert.Equal(0, game.CollectedItemsInRound);

            var stranger = game.CurrentMaze.MazeItems.First(item => !gaps.Contains(item.NumberItem!));
            await FishingNumbersSolver.Fish(child, game, stranger);
            await child.Until(() => game.IsPlayable && !game.CurrentMaze.MazeItems.Contains(stranger), "the stranger gone");
            Assert.True(stranger.IsDestroyed || !stranger.SceneObject.ActiveSelf);

            while (!score.HasWon)
            {
                await child.Until(() => game.IsPlayable || score.HasWon, "a catch");
                if (game.NextRightItem() is { } item && !score.HasWon)
                    await FishingNumbersSolver.Fish(child, game, item);
            }

            Assert.Equal(3, game.GameRound);
            Assert.All(game.Box.CurrentNumberItems, entry => Assert.True(entry.IsFound));
            Assert.Equal(2, child.The<LearningProgressAnalytics>().ErrorCount);
        });
    }

    private static int Direction(IReadOnlyList<NumberItemWithStatus> row) => Math.Sign(row[1].NumberItem.Value - row[0].NumberItem.Value);

    /// <summary>Draws come from the engine's seeded source, which lives in a running game.</summary>
    private static void InAGame(Action check)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FishingNumbers" });
        app.Play(async child =>
        {
            check();
            await child.Wait(0);
        });
    }
}
