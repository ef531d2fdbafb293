namespace Korvani.Episodes.E9.FeelingsWeb;

/// <summary>
/// The webs: nodes on a ring, each linked to the next, with chords inside that cross nothing. They start on a wider ring in another
/// order, so that threads cross, and are untangled when every node is back on its place of the inner ring.
/// </summary>
internal static class FeelingsWebLevels
{
    /// <summary>The middle of the web, in the thought bubble.</summary>
    public static readonly Vector2 Middle = new(2.2f, 0.5f);

    /// <summary>Where nodes may be dragged.</summary>
    public static readonly Rect Area = new(new Vector2(-3.4f, -2.8f), new Vector2(10.8f, 6.4f));

    /// <summary>How many nodes the webs have at each difficulty, in play order.</summary>
    public static readonly int[][] NodeCounts = [[4, 5], [4, 5, 6], [5, 6, 7]];

    public static Web Of(int nodes)
    {
        var order = Enumerable.Range(0, nodes).Where(index => index % 2 == 0)
            .Concat(Enumerable.Range(0, nodes).Where(index => index % 2 == 1)).ToArray();
        var starts = Places.Ring(nodes, Middle, new Vector2(4.4f, 2.9f), 90 + 180f / nodes);
        List<(int, int)> links = [.. Enumerable.Range(0, nodes).Select(index => (index, (index + 1) % nodes))];
        (int, int)[] chords = [(0, 2), (3, 5), (0, 5)];
        links.AddRange(chords.Take(Math.Max(0, nodes - 4)));
        return new Web(Places.Ring(nodes, Middle, new Vector2(3.2f, 2.2f)), [.. order.Select(place => starts[place])], [.. links]);
    }
}

/// <summary>A web's nodes where they are untangled and where they start, and its links by node index.</summary>
internal sealed record Web(Vector2[] Targets, Vector2[] Starts, (int From, int To)[] Links);

/// <summary>A friend in the queue and what it says once its thoughts are untangled.</summary>
internal sealed record WebFriend(int Skin, VoiceActorIndex Voice, (FeelingType Feeling, string About, Line Line)[] Story)
{
    public static readonly WebFriend[] All =
    [
        new(2, VoiceActorIndex.One, [(Feelings.Afraid, "cloud-with-lightning", FeelingsWebLines.Thunder),
            (Feelings.Calm, "teddy-bear", FeelingsWebLines.Teddy)]),
        new(5, VoiceActorIndex.Two, [(Feelings.Angry, "soccer-ball", FeelingsWebLines.Ball),
            (Feelings.Happy, "handshake", FeelingsWebLines.Sharing)]),
        new(7, VoiceActorIndex.One, [(Feelings.Sad, "ice-cream", FeelingsWebLines.IceCream),
            (Feelings.Happy, "people-hugging", FeelingsWebLines.Hug)]),
    ];
}
