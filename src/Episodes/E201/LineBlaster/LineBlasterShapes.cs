namespace Korvani.Episodes.E201.LineBlaster;

/// <summary>The shapes that the selection area offers, each a name and its squares in whole cells from the anchor.</summary>
internal static class LineBlasterShapes
{
    public static readonly AllRow[] All =
    [
        new("Dot", [new(0, 0)]),
        new("Pair across", [new(0, 0), new(1, 0)]),
        new("Pair upright", [new(0, 0), new(0, 1)]),
        new("Bar across", [new(0, 0), new(1, 0), new(2, 0)]),
        new("Bar upright", [new(0, 0), new(0, 1), new(0, 2)]),
        new("Corner", [new(0, 0), new(1, 0), new(0, 1)]),
        new("Square", [new(0, 0), new(1, 0), new(0, 1), new(1, 1)]),
    ];

    public readonly record struct AllRow(string Name, Vector2[] Cells);
}
