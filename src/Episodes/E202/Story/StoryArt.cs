namespace Korvani.Episodes.E202.Story;

/// <summary>The festival's heart lanterns on a string along the top of a scene: grey while their friends are cross, warm once
/// they are friends again.</summary>
internal static class StoryArt
{
    /// <summary>A paper lantern on its cord; one unit is a hundred of its points.</summary>
    public static Sprite Lantern(bool glowing) => Sketch.Centered(glowing ? "GlowingLantern" : "DarkLantern", 160, 220, pen =>
    {
        var paper = glowing ? Palette.Orange.Pale(0.25f) : Palette.Ink.Pale(0.55f);
        if (glowing)
            pen.Fill(Paths.Circle(0, 10, 78), Palette.Yellow.Pale(0.55f).WithAlpha(0.55f));
        pen.Line("M0 -108V-70", Palette.Ink.Pale(0.3f), 5)
            .Solid(Paths.Box(0, -62, 56, 18, 6), Palette.Ink.Pale(0.25f))
            .Raised(Paths.Ellipse(0, 10, 62, 68), paper, 6)
            .Line("M-30 -40Q-44 10 -30 60M30 -40Q44 10 30 60", Palette.Ink.Pale(glowing ? 0.55f : 0.4f).WithAlpha(0.5f), 4)
            .Solid(Paths.Box(0, 84, 48, 16, 6), Palette.Ink.Pale(0.25f))
            .Line("M0 92V110", Palette.Red, 6)
            .Fill(Paths.Heart(0, 12, 50), glowing ? Palette.Red : Palette.Ink.Pale(0.4f));
    });

    public static Vector2 LanternAt(int index, int count) =>
        new(((index + 0.5f) / count - 0.5f) * 10f, 3.4f + (index % 2 == 0 ? 0 : 0.25f));

    /// <summary>The string of lanterns, the first <paramref name="glowing"/> of them glowing.</summary>
    public static IReadOnlyList<SpriteRenderer> Lanterns(Stage stage, int count, int glowing)
    {
        var cord = Sketch.Centered("LanternCord", 1200, 120, pen => pen.Line("M-600 -40Q0 60 600 -40", Palette.Ink.Pale(0.3f), 5));
        stage.World.Picture(cord, new Vector2(0, 4.5f), width: 12, order: 0);
        return [.. Enumerable.Range(0, count)
            .Select(index => stage.World.Picture(Lantern(index < glowing), LanternAt(index, count), width: 1.4f, order: 1))];
    }
}
