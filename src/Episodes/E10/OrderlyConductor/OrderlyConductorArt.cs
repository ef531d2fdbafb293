namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>The crates and the wagon of the tidy train; the crates are white, to be tinted with a colour pair.</summary>
internal static class OrderlyConductorArt
{
    /// <summary>The inside of a crate, 280 by 170 points, with a paler middle where its things lie.</summary>
    public static Sprite CrateBack { get; } = Sketch.Centered(nameof(CrateBack), 290, 180, pen => pen
        .Fill(Paths.Box(0, 0, 280, 170, 22), Color.White)
        .Fill(Paths.Box(0, -8, 256, 134, 16), Color.White.WithAlpha(0.45f)));

    /// <summary>The front board of a crate, 280 by 40 points, with a slat.</summary>
    public static Sprite CrateFront { get; } = Sketch.Centered(nameof(CrateFront), 290, 50, pen => pen
        .Fill(Paths.Box(0, 0, 280, 40, 12), Color.White)
        .Line("M -120 2 L 120 2", Palette.Ink.WithAlpha(0.14f), 5));

    /// <summary>An open freight wagon, 960 by 170 points: a red bed on two bogies.</summary>
    public static Sprite Wagon { get; } = Sketch.Centered(nameof(Wagon), 980, 190, pen => pen
        .Shadow(0, 88, 470)
        .Raised(Paths.Box(0, -20, 940, 80, 18), Palette.Red, 8)
        .Line("M -440 -40 L 440 -40", Palette.Cream.WithAlpha(0.35f), 6)
        .Box(-420, 28, 80, 26, 8, Palette.Ink.Pale(0.45f)).Box(420, 28, 80, 26, 8, Palette.Ink.Pale(0.45f))
        .Circle(-330, 50, 34, Palette.Ink.Pale(0.3f)).Circle(-250, 50, 34, Palette.Ink.Pale(0.3f))
        .Circle(250, 50, 34, Palette.Ink.Pale(0.3f)).Circle(330, 50, 34, Palette.Ink.Pale(0.3f))
        .Circle(-330, 50, 12, Palette.Cream).Circle(-250, 50, 12, Palette.Cream).Circle(250, 50, 12, Palette.Cream)
            .Circle(330, 50, 12, Palette.Cream));

    /// <summary>An upright post of the loading rack, 40 by 1000 points.</summary>
    public static Sprite Post { get; } = Sketch.Centered(nameof(Post), 50, 1010, pen =>
        pen.Raised(Paths.Box(0, 0, 36, 1000, 14), Palette.Brown, 4));

    /// <summary>The rails the wagon stands on, 2000 by 40 points.</summary>
    public static Sprite Rails { get; } = Sketch.Centered(nameof(Rails), 2000, 50, pen =>
    {
        for (var sleeper = -960; sleeper <= 960; sleeper += 80)
            pen.Box(sleeper, 8, 34, 34, 6, Palette.Brown.Shade(1.3f));
        pen.Box(0, -6, 2000, 10, 4, Palette.Ink.Pale(0.5f)).Box(0, 14, 2000, 10, 4, Palette.Ink.Pale(0.5f));
    });
}
