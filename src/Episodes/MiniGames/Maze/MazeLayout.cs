namespace Korvani.Episodes.MiniGames.Maze;

/// <summary>
/// A maze drawn in rows of characters, the top row first: '#' is wall, 'S' where the creature starts, 'B' the basket, the digits the
/// places for items, in their order, and anything else open floor. It knows where each cell lies, and the shortest way between two.
/// </summary>
public sealed record MazeLayout(IReadOnlyList<string> Rows, float CellSize, Vector2 Center)
{
    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public int Width => Rows[0].Length;

    public int Height => Rows.Count;

    public (int X, int Y) Start => Find('S');

    public (int X, int Y) Basket => Find('B');

    /// <summary>The places for items, by their digit.</summary>
    public IReadOnlyList<(int X, int Y)> Placeholders =>
        [.. Cells().Where(cell => char.IsAsciiDigit(this[cell])).OrderBy(cell => this[cell]).Select(cell => cell)];

    public IEnumerable<(int X, int Y)> Walls => Cells().Where(cell => this[cell] == '#');

    public char this[(int X, int Y) cell] => Rows[cell.Y][cell.X];

    public Vector2 PositionOf((int X, int Y) cell) =>
        Center + new Vector2(cell.X - (Width - 1) / 2f, (Height - 1) / 2f - cell.Y) * CellSize;

    public (int X, int Y) CellAt(Vector2 position)
    {
        var local = (position - Center) / CellSize;
        return (Math.Clamp((int)MathF.Round(local.X + (Width - 1) / 2f), 0, Width - 1),
            Math.Clamp((int)MathF.Round((Height - 1) / 2f - local.Y), 0, Height - 1));
    }

    public bool IsOpen((int X, int Y) cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < Width && cell.Y < Height && this[cell] != '#';

    /// <summary>
    /// The centres of the cells on the shortest way, both ends included, around the cells to avoid where it can; empty when there is none.
    /// </summary>
    public IReadOnlyList<Vector2> Way(Vector2 from, Vector2 to, IEnumerable<Vector2>? avoiding = null)
    {
        var (start, goal) = (CellAt(from), CellAt(to));
        var blocked = (avoiding ?? []).Select(CellAt).Where(cell => cell != start && cell != goal).ToHashSet();
        return blocked.Count > 0 && Search(start, goal, blocked) is [_, ..] detour ? detour : Search(start, goal, []);
    }

    private List<Vector2> Search((int X, int Y) start, (int X, int Y) goal, HashSet<(int X, int Y)> blocked)
    {
        var cameFrom = new Dictionary<(int X, int Y), (int X, int Y)> { [start] = start };
        var frontier = new Queue<(int X, int Y)>([start]);
        while (frontier.TryDequeue(out var cell) && cell != goal)
        {
            foreach (var next in Steps.Select(step => (cell.X + step.X, cell.Y + step.Y))
                .Where(next => IsOpen(next) && !blocked.Contains(next)))
            {
                if (cameFrom.TryAdd(next, cell))
                    frontier.Enqueue(next);
            }
        }

        if (!cameFrom.ContainsKey(goal))
            return [];

        var way = new List<Vector2>();
        for (var cell = goal; cell != start; cell = cameFrom[cell])
            way.Add(PositionOf(cell));
        way.Add(PositionOf(start));
        way.Reverse();
        return way;
    }

    private (int X, int Y) Find(char mark) => Cells().First(cell => this[cell] == mark);

    private IEnumerable<(int X, int Y)> Cells() =>
        Enumerable.Range(0, Height).SelectMany(y => Enumerable.Range(0, Width).Select(x => (x, y)));
}
