using Korvani.App;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.E3.AnimalMaze;
using Korvani.Episodes.MiniGames.Maze;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests.E3;

public sealed class AnimalMazeTests
{
    [Fact]
    public void EveryPlaceAndTheBasketCanBeReachedFromTheStartInEachMaze()
    {
        foreach (var maze in AnimalMazeScene.Mazes)
        {
            var start = maze.PositionOf(maze.Start);
            foreach (var goal in maze.Placeholders.Append(maze.Basket))
            {
                var way = maze.Way(start, maze.PositionOf(goal));
                Assert.True(way.Count > 1, $"{goal} cannot be reached.");
                Assert.All(way.Zip(way.Skip(1)), step => Assert.Equal(maze.CellSize, Vector2.Distance(step.First, step.Second), 0.001));
                Assert.All(way, point => Assert.True(maze.IsOpen(maze.CellAt(point))));
            }
        }
    }

    [Fact]
    public void AWayGoesAroundWhatItShouldAvoidAndThroughItWhenThereIsNoOtherWay()
    {
        var maze = new MazeLayout(["#####", "#S.1#", "#.#.#", "#..B#", "#####"], CellSize: 1, Center: default);
        var (start, item, basket) = (maze.PositionOf(maze.Start), maze.PositionOf(maze.Placeholders[0]), maze.PositionOf(maze.Basket));

        Assert.Equal(5, maze.Way(start, basket, avoiding: [maze.PositionOf((2, 1))]).Count);
        Assert.DoesNotContain(maze.PositionOf((2, 1)), maze.Way(start, basket, avoiding: [maze.PositionOf((2, 1))]));
        Assert.Contains(item, maze.Way(start, basket, avoiding: [maze.PositionOf((1, 2)), maze.PositionOf((2, 3))]));
        Assert.Equal(3, maze.Way(start, item, avoiding: [item]).Count);
        var walledIn = new MazeLayout(["####", "#S#B", "####"], 1, default);
        Assert.Empty(walledIn.Way(walledIn.PositionOf(walledIn.Start), walledIn.PositionOf(walledIn.Basket)));
    }

    /// <summary>
    /// A tap on the card names the animal asked for, and ends the tutorial's step: "Tap an animal, and it will tell you its English
    /// name." follows the name, which began after it in the same frame and silenced it. Its German is heard whole too.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheRequestToTapAnAnimalFollowsTheNameOnTheCard(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalMaze", Language = language });
        using var cuts = new LinesCutShort(app);
        app.Play(async child =>
        {
            var help = child.The<AnimalMazeGameHelp>();
            await child.Until(() => help.WaitsForTapOnBox && child.IsInputOn);
            await child.Tap(child.The<InformationBoxView>());
            await child.Wait(7);
        });

        bool IsRequest(Line line) => line.Key == "E3.AnimalMazeLines.TapAnAnimal";
        Assert.Contains(app.Journal.Lines, IsRequest);
        Assert.Empty(cuts.Cuts.Where(cut => IsRequest(cut.Line)).Select(static cut => cut.ToString()));
    }

    /// <summary>
    /// A walker that bounced off a hedge can rest closer than a unit to the next cell's middle; a stroke from it to there, shorter than a
    /// unit, is the child's all the same, and sets it walking.
    /// </summary>
    [Fact]
    public void AStrokeShorterThanAUnitFromTheWalkerSetsItWalking()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalMaze", Language = "en" });
        app.Play(async child =>
        {
            var (maze, help) = (child.The<MazeGameController>(), child.The<AnimalMazeGameHelp>());
            await child.Until(() => help.WaitsForTapOnBox && child.IsInputOn);
            await child.Tap(child.The<InformationBoxView>());
            await child.Until(() => help.WaitsForTapOnAnimal && child.IsInputOn);
            await child.Tap(maze.CurrentItems[0]);
            await child.Until(() => !help.WaitsForTapOnAnimal && child.IsInputOn);

            var (walker, layout) = (maze.Creature, maze.ActiveMap.Layout);
            var cell = layout.CellAt(walker.Position.XY());
            (int X, int Y)[] steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];
            var next = steps.First(step => layout[(cell.X + step.X, cell.Y + step.Y)] == '.');
            var to = layout.PositionOf((cell.X + next.X, cell.Y + next.Y));
            var from = to - new Vector2(next.X, -next.Y) * 0.85f;
            walker.Rigidbody.Position = from;
            await child.Wait(0.3f);
            await child.Stroke([from, to]);
            await child.Wait(1);
            Assert.True(Vector2.Distance(walker.Position.XY(), to) < 0.2f, $"the walker rests at {walker.Position.XY()}, not at {to}");
        });
    }

    /// <summary>
    /// The creature faces left with its eyes drawn mirrored over its body: repainted in the rows of what moves beside it, whose last row
    /// is the one that an eye's edge crosses, the first play looks as a full paint does (English, difficulty 0, seeds 13 and 61, frame
    /// 1860).
    /// </summary>
    [Theory]
    [InlineData(13)]
    [InlineData(61)]
    public void TheMirroredEyesAreRepaintedAsAFullPaintDrawsThem(int seed) =>
        Assert.Null(new SolveTrial().Try(new Run(TrialKind.Solve, "AnimalMaze", Language: "en", Difficulty: 0, Seed: seed)).Failure);
}
