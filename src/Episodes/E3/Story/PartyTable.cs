namespace Korvani.Episodes.E3.Story;

/// <summary>Zodi's garden table, and the places on it for the party pieces.</summary>
internal static class PartyTable
{
    public const float Width = 6.4f;

    private const float Top = 2.1f;

    /// <summary>The pieces in the order of <see cref="Chapter.Gifts"/>: a balloon tied at the corner, the others on the cloth.</summary>
    private static readonly Vector2[] Spots = [new(-2.9f, Top + 1.7f), new(-0.7f, Top + 0.55f), new(2.5f, Top + 0.6f),
        new(0.9f, Top + 0.8f)];

    private static readonly float[] Widths = [1.6f, 1.3f, 1.3f, 1.8f];

    private static readonly Sprite Picture = Sketch.Standing("PartyTable", 660, 250, pen =>
    {
        pen.Shadow(0, 0, 300);
        foreach (var side in new[] { -1, 1 })
            pen.Solid(Paths.Box(side * 250, -100, 30, 200, 10), Palette.Brown, highlight: false);
        pen.Solid(Paths.Box(0, -205, 640, 34, 14), Palette.Wood)
            .Fill("M-318 -195H318V-150Q290 -120 262 -150Q234 -120 206 -150Q178 -120 150 -150Q122 -120 94 -150Q66 -120 38 -150Q10 -120 " +
                "-18 -150" +
                "Q-46 -120 -74 -150Q-102 -120 -130 -150Q-158 -120 -186 -150Q-214 -120 -242 -150Q-270 -120 -298 -150Q-310 -140 -318 -150Z",
                    Palette.Red);
        for (var x = -270; x <= 270; x += 90)
            pen.Circle(x, -170, 9, Palette.Cream);
    });

    /// <summary>Sets the table at a place on the ground, and gives its piece spots there.</summary>
    public static IReadOnlyList<Vector2> Set(SceneObject world, Vector2 at)
    {
        world.Picture(Picture, at, width: Width, order: 1);
        return [.. Spots.Select(spot => at + spot)];
    }

    /// <summary>A free place on the cloth, at the left end.</summary>
    public static Vector2 Corner(Vector2 at) => at + new Vector2(-2, Top + 0.5f);

    /// <summary>The party piece at its spot; the balloon hangs on a string from the table's corner.</summary>
    public static SpriteRenderer Piece(SceneObject world, IReadOnlyList<Vector2> spots, int index) =>
        world.Picture(Chapter.Gifts[index], spots[index], width: Widths[index], order: index == 0 ? 0 : 3);
}
