using Korvani.Common.Gameplay.Connectable.ConnectedGroup;
using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Episodes.E2.TransportBuildingMaterial;

namespace Korvani.Playtest.Solvers.E2;

/// <summary>Grows the largest group that is too small, and cuts the others down until one of them fits.</summary>
public sealed class TransportBuildingMaterialSolver : Solver<TransportBuildingMaterialScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) =>
        [Scenes.FindByName("Board"), child.Backdrop(), .. child.All<Animator>().Select(static puppet => puppet.SceneObject)
            .Where(static thing => thing.Name == "Chaos monster")];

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
        else if (MergeThatFits(grid, groups, game.GoalAmount) is { } merge)
            await Merge(child, grid, merge.Piece, merge.Core);
        else
            await Cut(child, grid, groups.First(group => group != core));
    }

    /// <summary>A load of another number of bricks than the one asked for is brought to the truck; the lessons
    /// are played as before.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var (game, grid) = (child.Model<TransportBuildingMaterialModel>(), child.Model<GridModel>());
        var lesson = child.Model<TransportBuildingMaterialTutorialModel>();
        var wrong = grid.GroupModels.Where(group => group.Value != game.GoalAmount && child.CanReach(group.WorldPositions[0])).ToList();
        if (lesson.IsTeachingMerge || lesson.IsTeachingCut || wrong.Count == 0)
        {
            await Move(child);
            return false;
        }

        await child.Drag(Chance.Pick(wrong).WorldPositions[0], game.GoalBoxPosition);
        return true;
    }

    private static HashSet<Vector2Int> CellsOf(IEnumerable<ConnectedGroupModel> groups) =>
        [.. groups.SelectMany(group => group.GridPositions)];

    /// <summary>
    /// A piece and the group that it can be laid beside, into a group of at most the goal: the largest group that is too small first,
    /// else any pair, either way round, since a group may be walled in where another could still come to it.
    /// </summary>
    private (ConnectedGroupModel Piece, ConnectedGroupModel Core)? MergeThatFits(
        GridModel grid, List<ConnectedGroupModel> groups, int goal)
    {
        List<(ConnectedGroupModel Piece, ConnectedGroupModel Core)> pairs =
        [
            .. from core in groups.Where(small => small.Value < goal)
            from piece in groups
            where piece != core && piece.Value + core.Value <= goal
            select (piece, core),
        ];
        return pairs.Count == 0 ? null
            : pairs.Find(pair => Placement(grid, pair.Piece, pair.Core).Touches) is { Piece: not null } beside ? beside : pairs[0];
    }

    private Task Merge(Child child, GridModel grid, ConnectedGroupModel piece, ConnectedGroupModel core) =>
        child.Drag(piece.WorldPositions[0], grid.GetWorldPosition(piece.GridPositions[0] + Placement(grid, piece, core).Shift));

    /// <summary>Where the piece best goes: beside the core if it can, away from the others, and not where it lies.</summary>
    private (Vector2Int Shift, bool Touches) Placement(GridModel grid, ConnectedGroupModel piece, ConnectedGroupModel core)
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
            .MinBy(shift => (!Touches(shift, beside), Touches(shift, others), shift == Vector2Int.Zero, Chance.Value));
        return (best, Touches(best, beside));
    }

    // A stroke runs along a seam, from a corner where no brick would be picked up.
    private Task Cut(Child child, GridModel grid, ConnectedGroupModel group)
    {
        var taken = CellsOf(grid.GroupModels);
        var own = group.GridPositions;
        var seams = own.SelectMany(at => new[] { Vector2Int.Right, Vector2Int.Up }.Select(step => (at, step)))
            .Where(seam => own.Contains(seam.at + seam.step)).ToList();
        var (cell, across) = Chance.Pick(seams);
        var along = new Vector2Int(across.Y, across.X) * (Chance.Value < 0.5f ? 1 : -1);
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
