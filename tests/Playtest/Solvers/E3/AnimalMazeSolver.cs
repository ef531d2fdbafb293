using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.E3.AnimalMaze;
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Playtest.Solvers.E3;

public sealed class AnimalMazeSolver : Solver<AnimalMazeScene>
{
    private const float WordSeconds = 2;

    public override async Task Move(Child child)
    {
        var (maze, help) = (child.The<MazeGameController>(), child.The<AnimalMazeGameHelp>());
        if (help.WaitsForTapOnBox)
            await Listen(child, child.The<InformationBoxView>());
        else if (help.WaitsForTapOnAnimal && maze.CurrentItems is [var animal, ..])
            await Listen(child, animal);
        else if (Goal(maze) is { } goal)
            await Walk(child, maze, goal);
    }

    /// <summary>The creature walks to another animal than the one asked for; what it carries it brings to the basket as before.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var (maze, help) = (child.The<MazeGameController>(), child.The<AnimalMazeGameHelp>());
        if (help.WaitsForTapOnBox || help.WaitsForTapOnAnimal || maze is not { SelectedItem: null, CurrentTargetItem: { } target }
            || !maze.CurrentItems.Contains(target))
        {
            await Move(child);
            return false;
        }

        // A maze with one animal in it has nothing wrong to choose, and is played on.
        var others = maze.CurrentItems.Where(animal => animal != target && child.CanReach(animal)).ToList();
        if (others.Count == 0)
        {
            await Move(child);
            return false;
        }

        return await Walk(child, maze, Chance.Pick(others).Transform.Position);
    }

    /// <summary>A new tap would cut the word short.</summary>
    private static async Task Listen(Child child, Place at)
    {
        await child.Tap(at);
        await child.Wait(WordSeconds);
    }

    /// <summary>The animal asked for, or the basket once it is carried.</summary>
    private static Vector3? Goal(MazeGameController maze) => maze switch
    {
        { SelectedItem: not null } => maze.ActiveMap.Basket.Transform.Position,
        { CurrentTargetItem: { } target } when maze.CurrentItems.Contains(target) => target.Transform.Position,
        _ => null,
    };

    private static async Task<bool> Walk(Child child, MazeGameController maze, Vector3 goal)
    {
        var way = maze.ActiveMap.Way(maze.Creature.Position, goal, maze.OtherItemPlaces(goal));
        if (way.Count < 2)
            return false;

        await child.Stroke(StrokeMoves.FromWalker(maze.Creature.Position, way));
        await child.Wait(way.Count * maze.ActiveMap.Layout.CellSize / maze.Creature.MoveSpeed + 0.5f);
        return true;
    }
}
