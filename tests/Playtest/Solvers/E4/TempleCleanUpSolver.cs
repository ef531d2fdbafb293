using Korvani.Common.Gameplay.ConnectableBlocks;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E4.TempleCleanUp;

namespace Korvani.Playtest.Solvers.E4;

/// <summary>
/// Builds the altar's shape in the grid's top left corner: clears that corner, cuts the other blocks into single ones, lays them into the
/// shape one by one beside what is laid already, and carries the finished shape to the altar. Cuts are strokes from the grid's lower
/// or right edge, so that they never cross the corner.
/// </summary>
public sealed class TempleCleanUpSolver : Solver<TempleCleanUpScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.Backdrop()];

    public override async Task Move(Child child)
    {
        var game = child.The<TempleCleanUpGameController>();
        var grid = game.ConnectableBlocksGrid;
        if (!grid.SceneObject.ActiveInHierarchy || grid.Shapes.Count == 0)
            return;

        var step = child.The<MinigameTutorial>().CurrentStep;
        if (step is not null && step == game.MergingStep)
            await Merge(child, grid);
        else if (step is not null && step == game.CuttingStep)
            await CutAnything(child, grid);
        else if (game is { TargetShape: { } target, IsWaitingForSolution: true })
            await Build(child, game, grid, target.ShapeConfiguration);
    }

    /// <summary>A shape of the grid that is not the one on the altar's picture is laid on the altar; the lesson
    /// is played as before.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<TempleCleanUpGameController>();
        var grid = game.ConnectableBlocksGrid;
        var step = child.The<MinigameTutorial>().CurrentStep;
        if (!grid.SceneObject.ActiveInHierarchy || game is not { TargetShape: { } target, IsWaitingForSolution: true }
            || (step is not null && (step == game.MergingStep || step == game.CuttingStep)))
        {
            await Move(child);
            return false;
        }

        var others = grid.Shapes.Where(shape => !shape.ShapeConfiguration.IsEqualTo(target.ShapeConfiguration)
            && child.CanReach(shape.Cells[0])).ToList();
        if (others.Count == 0)
        {
            await Move(child);
            return false;
        }

        await child.Drag(Chance.Pick(others).Cells[0], game.TargetGrid.Position);
        return true;
    }

    private static async Task Build(Child child, TempleCleanUpGameController game, ConnectableBlocksGrid grid, int[,] target)
    {
        if (grid.Shapes.FirstOrDefault(shape => shape.ShapeConfiguration.IsEqualTo(target)) is { } done)
        {
            // A shape that has just been laid on the altar is gone from sight before it is gone from the grid.
            if (child.CanReach(done.Cells[0]))
                await child.Drag(done.Cells[0], game.TargetGrid.Position);

            return;
        }

        var zone = Zone(target);
        var margin = Margin(grid, zone);
        var partial = grid.Shapes.FirstOrDefault(shape => shape.Cells.Any(cell => At(cell) == zone[0])
            && shape.Cells.All(cell => zone.Contains(At(cell))));
        var strays = grid.Shapes.Where(shape => shape != partial).ToList();
        if (strays.FirstOrDefault(shape => shape.Cells.Any(cell => zone.Contains(At(cell)) || margin.Contains(At(cell)))) is { } inTheWay)
        {
            await MoveAside(child, grid, inTheWay, [.. zone, .. margin]);
            return;
        }

        var next = zone.First(place => !Holds(partial, place) && (partial is null ? place == zone[0] : Touches(partial, place)));
        if (strays.FirstOrDefault(shape => shape.Cells.Count == 1) is { } single)
        {
            await child.Drag(single.Cells[0], grid.CellAt(next.Row, next.Column)!);
            return;
        }

        await Cut(child, grid, strays.First());
    }

    /// <summary>The places of the target's cells, in the top left corner, first the first in reading order and then
    /// each beside one before.</summary>
    private static List<(int Row, int Column)> Zone(int[,] target)
    {
        var cells = new List<(int Row, int Column)>();
        for (var row = 0; row < target.GetLength(0); row++)
        {
            for (var column = 0; column < target.GetLength(1); column++)
            {
                if (target[row, column] == 1)
                    cells.Add((row, column));
            }
        }

        List<(int Row, int Column)> ordered = [cells[0]];
        while (ordered.Count < cells.Count)
            ordered.Add(cells.First(cell => !ordered.Contains(cell) && ordered.Exists(placed => Distance(placed, cell) == 1)));
        return ordered;
    }

    private static HashSet<(int Row, int Column)> Margin(ConnectableBlocksGrid grid, List<(int Row, int Column)> zone) =>
    [
        .. zone.SelectMany(place => new[] { (place.Row - 1, place.Column), (place.Row + 1, place.Column), (place.Row, place.Column - 1),
            (place.Row, place.Column + 1) })
            .Where(place => grid.CellAt(place.Item1, place.Item2) is not null && !zone.Contains(place)),
    ];

    private static (int Row, int Column) At(Cell cell) => (cell.Row, cell.Column);

    private static int Distance((int Row, int Column) one, (int Row, int Column) other) => Math.Abs(one.Row - other.Row)
        + Math.Abs(one.Column - other.Column);

    private static bool Holds(Shape? shape, (int Row, int Column) place) => shape?.Cells.Any(cell => At(cell) == place) == true;

    private static bool Touches(Shape shape, (int Row, int Column) place) => shape.Cells.Any(cell => Distance(At(cell), place) == 1);

    /// <summary>Carries a shape to where all its cells are free and none is in the way.</summary>
    private static async Task MoveAside(Child child, ConnectableBlocksGrid grid, Shape shape, HashSet<(int Row, int Column)> keepClear)
    {
        var taken = grid.Shapes.Where(other => other != shape).SelectMany(other => other.Cells).Select(At).ToHashSet();
        var held = shape.Cells[0];
        for (var row = grid.Height - 1; row >= 0; row--)
        {
            for (var column = grid.Width - 1; column >= 0; column--)
            {
                var landing = shape.Cells.Select(cell => (Row: cell.Row + row - held.Row, Column: cell.Column + column - held.Column))
                    .ToList();
                if ((row, column) == At(held) || !landing.TrueForAll(place => grid.CellAt(place.Row, place.Column) is not null
                    && !taken.Contains(place) && !keepClear.Contains(place)))
                    continue;

                await child.Drag(held, grid.CellAt(row, column)!);
                return;
            }
        }

        await Cut(child, grid, shape);
    }

    private static async Task Merge(Child child, ConnectableBlocksGrid grid)
    {
        var (moved, partner) = (grid.Shapes[0], grid.Shapes[^1]);
        var taken = grid.Shapes.SelectMany(shape => shape.Cells).Select(At).ToHashSet();
        var beside = partner.Cells.SelectMany(cell =>
            new[] { (cell.Row, cell.Column - 1), (cell.Row, cell.Column + 1), (cell.Row - 1, cell.Column), (cell.Row + 1, cell.Column) })
            .First(place => grid.CellAt(place.Item1, place.Item2) is not null && !taken.Contains(place));
        await child.Drag(moved.Cells[0], grid.CellAt(beside.Item1, beside.Item2)!);
    }

    private static Task CutAnything(Child child, ConnectableBlocksGrid grid) =>
        grid.Shapes.FirstOrDefault(shape => shape.Cells.Count > 1) is { } whole ? Cut(child, grid, whole) : Task.CompletedTask;

    /// <summary>A stroke along one seam of the shape, coming in from the grid's lower or right edge and ending at
    /// the shape's far side.</summary>
    private static Task Cut(Child child, ConnectableBlocksGrid grid, Shape shape)
    {
        var side = Vector3.Distance(grid.CellAt(0, 0)!.Transform.Position, grid.CellAt(0, 1)!.Transform.Position);
        foreach (var cell in shape.Cells)
        {
            if (shape.Cells.FirstOrDefault(other => other.Row == cell.Row && other.Column == cell.Column + 1) is { } neighbour)
            {
                var x = (cell.Transform.Position.X + neighbour.Transform.Position.X) / 2;
                var bottom = grid.CellAt(grid.Height - 1, cell.Column)!.Transform.Position.Y - side * 0.8f;
                var top = grid.CellAt(shape.Cells.Min(each => each.Row), cell.Column)!.Transform.Position.Y + side * 0.4f;
                return child.Stroke([new Vector2(x, bottom), new Vector2(x, (bottom + top) / 2), new Vector2(x, top)]);
            }

            if (shape.Cells.FirstOrDefault(other => other.Column == cell.Column && other.Row == cell.Row + 1) is { } below)
            {
                var y = (cell.Transform.Position.Y + below.Transform.Position.Y) / 2;
                var start = grid.CellAt(cell.Row, grid.Width - 1)!.Transform.Position.X + side * 0.8f;
                var end = grid.CellAt(cell.Row, shape.Cells.Min(each => each.Column))!.Transform.Position.X - side * 0.4f;
                return child.Stroke([new Vector2(start, y), new Vector2((start + end) / 2, y), new Vector2(end, y)]);
            }
        }

        return Task.CompletedTask;
    }
}
