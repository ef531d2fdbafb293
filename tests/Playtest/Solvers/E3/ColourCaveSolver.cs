/*
 * Walks the creature through the cave by drawing a stroke along a path over the map. Move heads
 * for the goal that the cave's state gives, MoveWrong for a thing that does not match the carried
 * one, and both go through Walk.
 */
using Korvani.Episodes.E3.ColourCave;
using Korvani.Episodes.MiniGames.Cave;

namespace Korvani.Playtest.Solvers.E3;

public sealed class ColourCaveSolver : Solver<ColourCaveScene>
{
    public override async Task Move(Child child)
    {
        var cave = child.The<CaveGameController>();
        if (cave.IsPlaying && Goal(cave) is { } goal)
            await Walk(child, cave, goal);
    }

    /// <summary>With a thing carried, the creature walks to another thing than its partner; it picks up the nearest as before.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var cave = child.The<CaveGameController>();
        // A wrong partner can exist only while something is carried and its partner is known;
        // otherwise the turn is played normally and reported as no wrong choice.
        if (!cave.IsPlaying || cave.Carried is not { } carried || cave.Partner is not { } partner)
        {
            await Move(child);
            return false;
        }

        var others = cave.Remaining.Where(item => item != carried && item != partner && child.CanReach(item)).ToList();
        return others.Count > 0 && await Walk(child, cave, Chance.Pick(others));
    }

    private static async Task<bool> Walk(Child child, CaveGameController cave, CaveItem goal)
    {
        var way = cave.ActiveMap.Way(cave.Creature.Position, goal.Transform.Position, cave.OtherPlaces(goal));
        // Fewer than two points leave nothing to draw.
        if (way.Count < 2)
            return false;

        await child.Stroke(StrokeMoves.FromWalker(cave.Creature.Position, way));
        // Waits out the walk: 6 points, cells of 1 and a speed of 2 give 3.5 seconds.
        await child.Wait(way.Count * cave.ActiveMap.Layout.CellSize / cave.Creature.MoveSpeed + 0.5f);
        return true;
    }

    /// <summary>The partner of what is carried, else the nearest thing.</summary>
    private static CaveItem? Goal(CaveGameController cave) => cave.Carried is null
        ? cave.Remaining.MinBy(item => Vector3.Distance(item.Transform.Position, cave.Creature.Position))
        : cave.Partner;
}
