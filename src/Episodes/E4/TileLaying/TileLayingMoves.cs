namespace Korvani.Episodes.E4.TileLaying;

/// <summary>How a tile answers: it glows when it fits, shakes when it does not, and pops up when it comes back.</summary>
internal static class TileLayingMoves
{
    public static readonly AnimatorGraph Tile = new AnimatorGraph(nameof(Tile))
        .State("Rest")
        .State(new MotionClip("PositiveReaction", 0.6f).Scale("Icon", (0, 1), (0.2f, 1.25f), (0.6f, 1)))
        .State(new MotionClip("NegativeReaction", 0.6f).Turn("Icon", (0, 0), (0.1f, 14), (0.25f, -14), (0.4f, 10), (0.6f, 0)))
        .State(new MotionClip("Spawn", 0.4f).Scale("Icon", (0, 0), (0.3f, 1.15f), (0.4f, 1)));
}
