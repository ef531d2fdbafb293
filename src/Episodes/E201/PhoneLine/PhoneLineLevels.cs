namespace Korvani.Episodes.E201.PhoneLine;

/// <summary>
/// The lines: junctions on a ring, each linked to the next, with chords inside that cross nothing, and a fixed cable in the top right
/// corner that the line must keep clear of. They start on a wider ring in another order, with the first junction beyond the cable,
/// and are untangled when every junction is back on its place of the inner ring.
/// </summary>
public static class PhoneLineLevels
{
    public const int Rounds = 3;

    /// <summary>The middle of the line, between the two slots.</summary>
    public static readonly Vector2 Middle = new(0, 0.2f);

    /// <summary>Where junctions may be dragged.</summary>
    public static readonly Rect Area = new(new Vector2(-6.2f, -3.4f), new Vector2(12.4f, 8f));

    /// <summary>The two ends of the fixed cable.</summary>
    public static readonly Vector2[] Cable = [new(1.8f, 5f), new(7f, -0.6f)];

    /// <summary>Where the first junction starts: beyond the cable, so that its threads run across it.</summary>
    public static readonly Vector2 BeyondCable = new(5.6f, 3.6f);

    /// <summary>How many junctions the lines have at each difficulty, in play order.</summary>
    public static readonly int[][] NodeCounts = [[4, 4, 5], [4, 5, 6], [5, 6, 7]];

    public static Layout Of(int nodes)
    {
        var order = Enumerable.Range(0, nodes).Where(index => index % 2 == 0)
            .Concat(Enumerable.Range(0, nodes).Where(index => index % 2 == 1)).ToArray();
        var ring = Places.Ring(nodes, Middle, new Vector2(5f, 3f), 90 + 180f / nodes);
        var starts = order.Select(place => ring[place]).ToArray();
        starts[0] = BeyondCable;
        List<(int, int)> links = [.. Enumerable.Range(0, nodes).Select(index => (index, (index + 1) % nodes))];
        (int, int)[] chords = [(0, 2), (3, 5), (0, 5)];
        links.AddRange(chords.Take(Math.Max(0, nodes - 4)));
        return new Layout(Places.Ring(nodes, Middle, new Vector2(4.3f, 2.6f)), starts, [.. links]);
    }

    /// <summary>A line's junctions where they are untangled and where they start, and its links by junction index.</summary>
    public sealed record Layout(Vector2[] Targets, Vector2[] Starts, (int From, int To)[] Links);
}
