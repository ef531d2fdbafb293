/*
 * Steers the bee with one stroke per call of Move. The goal is worked out afresh from its pollen
 * and the active flowers, so a round trip takes several calls.
 */
using Korvani.Episodes.E6.BeeMaze;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>Flies to the nearest two flowers that have pollen, then home to the hive, around everything else on the way.</summary>
public sealed class BeeMazeSolver : Solver<BeeMazeScene>
{
    public override string? NoWrongChoice =>
        "A flight steered by the finger to any flowers with pollen and home: every flower that has pollen is one to visit.";

    private const int PollenPerTrip = 2;

    public override async Task Move(Child child)
    {
        var game = child.The<BeeMazeGameController>();
        if (game.IsDelivering || !child.IsInputOn)
            return;

        var bee = game.FlyingBee;
        var flowers = game.Flowers.Where(flower => flower.IsActive).Select(flower => flower.Transform.Position).ToList();
        // Nearest is measured in a straight line, not along the maze's paths.
        var goal = bee.NumberOfPollens >= PollenPerTrip || flowers.Count == 0 || !bee.CanTakeMorePollens
            ? game.Hive.Transform.Position
            : flowers.MinBy(place => Vector3.Distance(place, bee.FollowerCreature.Position));
        // The goal is told apart by position, and the remaining places go to Way as ones to keep
        // clear of.
        var others = flowers.Append(game.Hive.Transform.Position).Where(place => Vector3.Distance(place, goal) > 0.01f);
        var maze = game.CurrentMap.Maze;
        var way = maze.Way(bee.FollowerCreature.Position, goal, others);
        if (way.Count < 2)
            return;

        await child.Stroke(StrokeMoves.FromWalker(bee.FollowerCreature.Position, way));
        // Allows for the flight's length: 10 points, cells of 1 and a speed of 2 give 5.6.
        await child.Wait(way.Count * maze.Layout.CellSize / bee.FollowerCreature.MoveSpeed + 0.6f);
    }
}
