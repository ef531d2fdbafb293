namespace Korvani.Episodes.E201.LineBlaster;

/// <summary>The shapes that the selection area offers, each a name and its squares in whole cells from the anchor.</summary>
internal static class LineBlasterShapes
{
    public static readonly (string Name, Vector2[] Cells)[] All =
    [
        ("Dot", [new(0, 0)]),
        ("Pair across", [new(0, 0), new(1, 0)]),
        ("Pair upright", [new(0, 0), new(0, 1)]),
        ("Bar across", [new(0, 0), new(1, 0), new(2, 0)]),
        ("Bar upright", [new(0, 0), new(0, 1), new(0, 2)]),
        ("Corner", [new(0, 0), new(1, 0), new(0, 1)]),
        ("Square", [new(0, 0), new(1, 0), new(0, 1), new(1, 1)]),
    ];
}
