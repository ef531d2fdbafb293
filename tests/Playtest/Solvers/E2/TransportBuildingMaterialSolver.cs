using Korvani.Common.Gameplay.Connectable.ConnectedGroup;
using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Episodes.E2.TransportBuildingMaterial;

namespace Korvani.Playtest.Solvers.E2;

/// <summary>Grows the largest group that is too small, and cuts the others down until one of them fits.</summary>
public sealed class TransportBuildingMaterialSolver : Solver<TransportBuildingMaterialScene>
{
    private const int Reach = 8;

    public override async Task Move(Child child)
    {
        var (game, grid) = (child.Model<TransportBuildingMaterialModel>(), child.Model<GridModel>());
        var lesson = child.Model<TransportBuildingMaterialTutorialModel>();
        var groups = grid.GroupModels.OrderByDescending(group => group.Value).ToList();
        if (groups.Count == 0)
            return;

        var core = groups.Find(group => group.Value < game.GoalAmount);
        if (lesson.IsTeachingMerge)
            await Merge(child, grid, groups[^1], groups[0]);
        else if (lesson.IsTeachingCut)
            await Cut(child, grid, groups[0]);
        else if (groups.Find(group => group.Value == game.GoalAmount) is { } load)
            await child.Drag(load.WorldPositions[0], game.GoalBoxPosition);
        else if (groups.Find(group => group != core && group.Value + core?.Value <= game.GoalAmount) is { } piece)
            await Merge(child, grid, piece, core!);
        else
            await Cut(child, grid, groups.First(group => group != core));
    }

    private static HashSet<Vector2Int> CellsOf(IEnumerable<ConnectedGroupModel> groups) =>
        [.. groups.SelectMany(group => group.GridPositions)];

    private static Task Merge(Child child, GridModel grid, ConnectedGroupModel piece, ConnectedGroupModel core)
    {
        var (beside, others) = (CellsOf([core]), CellsOf(grid.GroupModels.Except([piece, core])));
        bool Touches(Vector2Int shift, HashSet<Vector2Int> cells) =>
            piece.GridPositions.Exists(cell => GridModel.DirectionVectors.Any(step => cells.Contains(cell + shift + step)));
        bool IsFree(Vector2Int cell) => grid.IsWithinGrid(cell) && !beside.Contains(cell) && !others.Contains(cell);

        var shifts =
            from x in Enumerable.Range(-Reach, 2 * Reach)
            from y in Enumerable.Range(-Reach, 2 * Reach)
            select new Vector2Int(x, y);
        var best = shifts.Where(shift => piece.GridPositions.TrueForAll(cell => IsFree(cell + shift)))
            .MinBy(shift => (!Touches(shift, beside), Touches(shift, others), shift == Vector2Int.Zero, Rng.Value));
        return child.Drag(piece.WorldPositions[0], grid.GetWorldPosition(piece.GridPositions[0] + best));
    }

    // A stroke runs along a seam, from a corner where no brick would be picked up.
    private static Task Cut(Child child, GridModel grid, ConnectedGroupModel group)
    {
        var taken = CellsOf(grid.GroupModels);
        var own = group.GridPositions;
        var (cell, across) = own.SelectMany(at => new[] { Vector2Int.Right, Vector2Int.Up }.Select(step => (at, step)))
            .Where(seam => own.Contains(seam.at + seam.step)).ToList().GetRandom();
        var along = new Vector2Int(across.Y, across.X) * (Rng.Value < 0.5f ? 1 : -1);
        Vector2Int End(Vector2Int step)
        {
            var end = cell;
            while (taken.Contains(end) || taken.Contains(end + across))
                end += step;

            return end;
        }

        Vector3 OnSeam(Vector2Int at) => (grid.GetWorldPosition(at) + grid.GetWorldPosition(at + across)) / 2;
        return child.Stroke(OnSeam(End(along * -1)), OnSeam(End(along)));
    }
}
