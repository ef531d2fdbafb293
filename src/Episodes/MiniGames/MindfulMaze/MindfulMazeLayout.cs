namespace Korvani.Episodes.MiniGames.MindfulMaze;

/// <summary>
/// A maze of square cells, every cell reachable from every other by exactly one way: carved from a seed, so that a layout is the
/// same in every play. The way in is the bottom-left cell, the way out the right-hand cell below the top corner, which the frame's
/// buttons cover.
/// </summary>
public sealed record MazeGrid(int Columns, int Rows, int Seed)
{
    private readonly HashSet<(int, int, int, int)> _openings = Carve(Columns, Rows, Seed);

    public (int Column, int Row) Start => (0, 0);

    public (int Column, int Row) Goal => (Columns - 1, Math.Max(Rows - 2, 0));

    public bool IsOpen((int Column, int Row) from, (int Column, int Row) to) =>
        _openings.Contains((from.Column, from.Row, to.Column, to.Row)) || _openings.Contains((to.Column, to.Row, from.Column, from.Row));

    public IEnumerable<(int Column, int Row)> Neighbours((int Column, int Row) cell) =>
        new[] { (cell.Column + 1, cell.Row), (cell.Column - 1, cell.Row), (cell.Column, cell.Row + 1), (cell.Column, cell.Row - 1) }
            .Where(next => next.Item1 >= 0 && next.Item1 < Columns && next.Item2 >= 0 && next.Item2 < Rows && IsOpen(cell, next));

    /// <summary>The cells from one to the other, both included.</summary>
    public List<(int Column, int Row)> Way((int Column, int Row) from, (int Column, int Row) to)
    {
        var cameFrom = new Dictionary<(int, int), (int, int)> { [from] = from };
        var queue = new Queue<(int, int)>([from]);
        while (queue.TryDequeue(out var cell) && cell != to)
        {
            foreach (var next in Neighbours(cell).Where(next => !cameFrom.ContainsKey(next)))
            {
                cameFrom[next] = cell;
                queue.Enqueue(next);
            }
        }

        var way = new List<(int, int)> { to };
        while (way[^1] != from)
            way.Add(cameFrom[way[^1]]);
        way.Reverse();
        return way;
    }

    private static HashSet<(int, int, int, int)> Carve(int columns, int rows, int seed)
    {
        var random = new RandomSource(seed);
        var openings = new HashSet<(int, int, int, int)>();
        var seen = new HashSet<(int, int)> { (0, 0) };
        var stack = new Stack<(int Column, int Row)>([(0, 0)]);
        while (stack.TryPeek(out var cell))
        {
            (int, int)[] around = [(cell.Column + 1, cell.Row), (cell.Column - 1, cell.Row), (cell.Column, cell.Row + 1),
                (cell.Column, cell.Row - 1)];
            var fresh = around.Where(next => next.Item1 >= 0 && next.Item1 < columns && next.Item2 >= 0 && next.Item2 < rows
                && !seen.Contains(next)).ToList();
            if (fresh.Count == 0)
            {
                stack.Pop();
                continue;
            }

            var chosen = random.Pick(fresh);
            openings.Add((cell.Column, cell.Row, chosen.Item1, chosen.Item2));
            seen.Add(chosen);
            stack.Push(chosen);
        }

        return openings;
    }
}

/// <summary>One layout of the maze in the scene: its grid, and where its cells lie in the world.</summary>
public sealed class MindfulMazeLayout : Behaviour
{
    public required MazeGrid Grid { get; set; }

    public float CellSize { get; set; } = 2;

    public Vector2 Origin => Transform.Position.XY() - new Vector2(Grid.Columns, Grid.Rows) * CellSize / 2;

    public Vector2 CellCenter((int Column, int Row) cell) => Origin + (new Vector2(cell.Column, cell.Row) + new Vector2(0.5f)) * CellSize;

    public (int Column, int Row) CellAt(Vector2 at)
    {
        var local = (at - Origin) / CellSize;
        return (Math.Clamp((int)MathF.Floor(local.X), 0, Grid.Columns - 1), Math.Clamp((int)MathF.Floor(local.Y), 0, Grid.Rows - 1));
    }

    /// <summary>The whole maze, with a little room around it.</summary>
    public Vector2 Size => new Vector2(Grid.Columns, Grid.Rows) * CellSize;
}
