namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>
/// A board layout of 5 × 5 cells: 1 a friend, -1 a catfish, anything else an empty cell. Cell (x, y) is item x + 5y, which is also
/// the index of the box it fills.
/// </summary>
public sealed class Grid5x5
{
    public const int Size = 5;
    public const int Friend = 1;
    public const int Catfish = -1;

    private readonly int[] _values = new int[Size * Size];

    public int this[int x, int y]
    {
        get => _values[x + Size * y];
        set => _values[x + Size * y] = value;
    }

    /// <summary>From rows drawn top to bottom: F a friend, C a catfish, anything else empty.</summary>
    public static Grid5x5 Drawn(params string[] rows)
    {
        var grid = new Grid5x5();
        foreach (var (y, row) in rows.Index())
            foreach (var (x, cell) in row.Index())
                grid[x, y] = cell switch { 'F' => Friend, 'C' => Catfish, _ => 0 };
        return grid;
    }

    /// <summary>Every cell that is not 0, by index, in ascending order.</summary>
    public List<(int Index, int Value)> GetNonZeroValues() =>
        [.. _values.Index().Where(static cell => cell.Item != 0).Select(static cell => (cell.Index, cell.Item))];
}

/// <summary>Holds the layout of a board configuration on its object.</summary>
public sealed class GridManager : Component
{
    public required Grid5x5 Grid { get; set; }
}
