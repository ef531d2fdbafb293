namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>A hedge between two walkways, from one x to another; no line may cross it.</summary>
public sealed record Hedge(int Gap, float From, float To);

/// <summary>One layout: the walkway the visitor starts on, the one where its wish lies, hedges, holes on walkways and the
/// links that solve it.</summary>
public sealed record VisitorLayout(int Start, int Item, Hedge[] Hedges, (int Walkway, float X)[] Holes, (int From, float X)[] Links);

/// <summary>
/// Three garden walkways one above the other; each round has two layouts. A link joins a walkway to the one below it, so a visitor two
/// walkways away needs two; hedges leave room for links only in some places, and holes must be left before they are reached.
/// </summary>
public static class VisitorGuidanceLevels
{
    public static readonly float[] Walkways = [2.3f, -0.3f, -2.9f];

    public const float Left = -8.8f;
    public const float Right = 8.8f;
    public const float StartX = -7.6f;
    public const float ItemX = 7.2f;

    public static readonly IReadOnlyList<VisitorLayout[]> Rounds =
    [
        [new(0, 1, [], [], [(0, -2)]), new(1, 0, [], [], [(0, -2)])],
        [new(1, 2, [new(1, -4, 3)], [], [(1, 5)]), new(2, 1, [new(1, -3, 4)], [], [(1, -5.5f)])],
        [new(0, 2, [], [(0, 3)], [(0, -1), (1, 1.5f)]), new(2, 0, [], [(2, 3)], [(1, -1), (0, 1.5f)])],
        [new(1, 0, [new(0, -8, -1)], [(1, 3.5f)], [(0, 1)]), new(1, 2, [new(1, -8, -1)], [(1, 3.5f)], [(1, 1)])],
        [new(0, 2, [new(0, -2, 3), new(1, -8, 1)], [], [(0, -4.5f), (1, 3)]),
            new(2, 0, [new(1, -2, 3), new(0, -8, 1)], [], [(1, -4.5f), (0, 3)])],
    ];

    /// <summary>A stroke from the middle of a walkway down into the middle of the next, as a finger draws it.</summary>
    public static Vector3[] Stroke(int from, float x) =>
        [.. Enumerable.Range(0, 11)
            .Select(step => new Vector3(x, Walkways[from] + 0.45f - step / 10f * (Walkways[from] - Walkways[from + 1] + 0.9f), 0))];
}
