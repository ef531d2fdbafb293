namespace Korvani.Episodes.MiniGames.FishingMaze;

/// <summary>
/// Three reefs for the fishing games. Each is a grid of six by three junctions, joined into one tree of channels, so that exactly one
/// way leads from the hook to each picture; the pictures sit in the reef between two rows, where no channel crosses.
/// </summary>
public static class FishingMazeLayouts
{
    private const int Columns = 6;
    private static readonly float[] Rows = [1.6f, -1.4f, -4.4f];
    private static readonly Vector2 Down = new(0, -1.5f);
    private static readonly Vector2 Up = new(0, 1.5f);

    public static readonly FishingMazeLayout[] Mazes =
    [
        Layout(
            [(0, 1), (1, 2), (3, 4), (4, 5), (0, 6), (3, 9), (5, 11), (6, 7), (7, 8), (8, 9), (10, 11), (7, 13), (10, 16), (12, 13),
                (13, 14), (15, 16), (16, 17)],
            [(1, Down), (8, Up), (4, Down), (6, Down), (15, Up), (11, Down)]),
        Layout(
            [(0, 1), (1, 2), (2, 3), (4, 5), (0, 6), (3, 9), (4, 10), (6, 7), (8, 9), (10, 11), (6, 12), (8, 14), (11, 17), (12, 13),
                (14, 15), (15, 16), (16, 17)],
            [(1, Down), (8, Up), (11, Up), (7, Down), (9, Down), (16, Up)]),
        Layout(
            [(0, 1), (1, 2), (3, 4), (4, 5), (0, 6), (2, 8), (5, 11), (6, 7), (8, 9), (9, 10), (10, 11), (7, 13), (9, 15), (12, 13),
                (13, 14), (15, 16), (16, 17)],
            [(7, Up), (9, Up), (4, Down), (6, Down), (14, Up), (11, Down)]),
    ];

    /// <summary>Where the hook hangs: the first junction of every reef.</summary>
    public static Vector2 Start => Mazes[0].Points[0];

    private static FishingMazeLayout Layout((int, int)[] edges, (int, Vector2)[] slots) =>
        new([.. Rows.SelectMany(y => Enumerable.Range(0, Columns).Select(column => new Vector2(-7.8f + (2.4f * column), y)))], edges,
            slots);
}
