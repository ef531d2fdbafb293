using Korvani.Episodes.E3.AnimalMaze;
using Korvani.Episodes.MiniGames.Maze;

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
}
