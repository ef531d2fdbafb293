namespace Korvani.Episodes.E203.StorySearch;

/// <summary>The sandy way through the meadow, forking round a place above and a place below it at each fork.</summary>
internal static class StorySearchArt
{
    /// <summary>The whole way, drawn over the screen; it takes world points.</summary>
    public static Sprite Way(IReadOnlyList<Vector2[]> branches) => Sketch.Centered("StorySearchWay", 2000, 1125, pen =>
    {
        foreach (var branch in branches)
            pen.Line(Paths.Through(branch.Select(ToSketch)), Palette.Sand.Shade(0.5f), 78);
        foreach (var branch in branches)
            pen.Line(Paths.Through(branch.Select(ToSketch)), Palette.Sand.Pale(0.25f), 58);
    });

    public static Sprite Thumbnail { get; } = Sketch.Centered("StorySearchThumbnail", 400, 400, pen => pen
        .Line("M-170 40L-40 40L40 -80M-40 40L40 150", Palette.Sand.Shade(0.5f), 46)
        .Line("M-170 40L-40 40L40 -80M-40 40L40 150", Palette.Sand.Pale(0.25f), 32)
        .Stock("deciduous-tree", 100, -110, 150)
        .Stock("house", 110, 120, 130)
        .Stock("open-book", -110, -110, 120));

    private static Vector2 ToSketch(Vector2 world) => new(world.X * 100, -world.Y * 100);
}
