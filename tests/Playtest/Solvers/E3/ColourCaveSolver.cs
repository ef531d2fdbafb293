using Korvani.Episodes.E3.ColourCave;
using Korvani.Episodes.MiniGames.Cave;

namespace Korvani.Playtest.Solvers.E3;

public sealed class ColourCaveSolver : Solver<ColourCaveScene>
{
    public override async Task Move(Child child)
    {
        var cave = child.The<CaveGameController>();
        if (!cave.IsPlaying || Goal(cave) is not { } goal)
            return;

        var way = cave.ActiveMap.Way(cave.Creature.Position, goal.Transform.Position, cave.OtherPlaces(goal));
        if (way.Count < 2)
            return;

        await child.Stroke(StrokeMoves.FromWalker(cave.Creature.Position, way));
        await child.Wait(way.Count * cave.ActiveMap.Layout.CellSize / cave.Creature.MoveSpeed + 0.5f);
    }

    /// <summary>The partner of what is carried, else the nearest thing.</summary>
    private static CaveItem? Goal(CaveGameController cave) => cave.Carried is null
        ? cave.Remaining.MinBy(item => Vector3.Distance(item.Transform.Position, cave.Creature.Position))
        : cave.Partner;
}
