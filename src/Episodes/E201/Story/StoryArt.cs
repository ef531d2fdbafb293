namespace Korvani.Episodes.E201.Story;

/// <summary>The town's screens along the top of a scene: each shows a muddle until its part of town is sorted
/// out, and then a smile.</summary>
internal static class StoryArt
{
    /// <summary>A screen on its stand; one unit is a hundred of its points.</summary>
    public static Sprite Screen(bool smiling) => Sketch.Centered(smiling ? "SmilingScreen" : "MuddledScreen", 200, 170, pen =>
    {
        pen.Shadow(0, 78, 90)
            .Solid(Paths.Box(0, 60, 36, 40, 6), Palette.Ink.Pale(0.3f))
            .Raised(Paths.Box(0, -18, 192, 124, 18), Palette.Ink.Pale(0.2f), 8)
            .Fill(Paths.Box(0, -18, 164, 100, 10), smiling ? Palette.Yellow.Pale(0.4f) : Palette.Purple.Pale(0.35f));
        if (smiling)
            pen.Fill(Paths.Circle(-30, -34, 10), Palette.Ink).Fill(Paths.Circle(30, -34, 10), Palette.Ink)
                .Line("M-36 -4Q0 22 36 -4", Palette.Ink, 9);
        else
            pen.Line("M-56 -40Q-30 -62 -6 -40T44 -40M-50 -6Q-24 -26 0 -6T52 -6", Palette.Cream, 9).Text("?", 58, -30, 46, Palette.Cream);
    });

    public static Vector2 ScreenAt(int index, int count) => new(((index + 0.5f) / count - 0.5f) * 11f, 3.6f);

    /// <summary>The row of screens, the first <paramref name="smiling"/> of them smiling.</summary>
    public static IReadOnlyList<SpriteRenderer> Screens(Stage stage, int count, int smiling) =>
        [.. Enumerable.Range(0, count)
            .Select(index => stage.World.Picture(Screen(index < smiling), ScreenAt(index, count), width: 2, order: 1))];
}
