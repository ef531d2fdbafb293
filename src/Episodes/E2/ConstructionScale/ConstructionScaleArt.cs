namespace Korvani.Episodes.E2.ConstructionScale;

internal static class ConstructionScaleArt
{
    private static readonly Color Steel = Palette.Yellow.Shade(0.7f);
    private static readonly Color Cable = Palette.Ink.Pale(0.3f);

    /// <summary>With the origin where the jib meets the mast.</summary>
    public static Sprite Crane { get; } = Sketch.Within(nameof(Crane), -1080, -190, 250, 640, pen =>
    {
        pen.Line("M0 -170L-560 -50M0 -170L200 -50", Cable, 5).Line("M-34 -50L0 -170L34 -50", Steel, 12);
        for (var y = 0; y < 540; y += 90)
            pen.At(0, y, bay => bay.Line("M-36 0L36 45L-36 90", Steel.Shade(1.4f), 9));
        for (var x = -1050; x < 200; x += 90)
            pen.At(x, 0, bay => bay.Line("M0 0L45 -50L90 0", Steel.Shade(1.4f), 9));
        pen.Line("M-38 0V560M38 0V560M-1056 0H216M-1010 -50H176", Steel, 15)
            .Shadow(0, 606, 130).Raised(Paths.Box(0, 574, 190, 56, 12), Palette.Stone)
            .Solid(Paths.Box(0, 30, 120, 120, 22), Palette.Orange).Box(-6, 18, 76, 56, 12, Palette.Water.Pale());
        foreach (var x in new[] { -1020, -100, 160 })
            pen.Solid(Paths.Circle(x, 6, 24), Palette.Red, highlight: false).Circle(x, 6, 7, Palette.Cream);
    });

    /// <summary>One unit long, hanging from its origin.</summary>
    public static Sprite Rope { get; } = Sketch.Within(nameof(Rope), -6, 0, 6, 100, pen => pen.Box(0, 50, 7, 104, 0, Cable));

    /// <summary>With the origin on its floor.</summary>
    public static Sprite Platform { get; } = Sketch.Within(nameof(Platform), -490, -180, 490, 56, pen => pen
        .Box(0, -80, 940, 176, 20, Palette.Cream.WithAlpha(0.92f)).Line(Paths.Box(0, -80, 940, 176, 20), Palette.Red.Shade(), 9)
        .Raised(Paths.Box(0, 20, 976, 40, 10), Palette.Red).Line("M-450 20H450", Palette.Cream, 9, gap: 60));

    /// <summary>Hangs from its origin.</summary>
    public static Sprite Bricks { get; } = Sketch.Within(nameof(Bricks), -100, -14, 100, 190, pen =>
    {
        pen.Line("M-84 160L0 0L84 160", Cable, 6).Circle(0, 0, 12, Palette.Stone);
        foreach (var (x, y) in new[] { (-54, 138), (0, 138), (54, 138), (-27, 106), (27, 106), (0, 74) })
            pen.Raised(Paths.Box(x, y, 50, 25, 5), Color.Hex(0xE9805F), 4);
        pen.Raised(Paths.Box(0, 166, 190, 18, 6), Palette.Wood, 6);
    });

    public static Sprite Roof { get; } = Sketch.Standing(nameof(Roof), 340, 150, pen => pen
        .Solid(Paths.Polygon([new(0, -146), new(166, 4), new(-166, 4)], 14), Palette.Red).Circle(0, -50, 24, Palette.Cream));

    public static Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Stock("building-construction", 0, -20, 390)
        .Picture(Shapes.Triangle.Picture, -120, 140, 150).Picture(Shapes.Circle.Picture, 30, 146, 130));

    public static Sprite Storey(int level) => Sketch.Standing(nameof(Storey), 320, 130, pen =>
    {
        var wall = Palette.Bright[level + 1].Pale(0.35f);
        if (level == 0)
            pen.Shadow(0, 2, 158);
        pen.Solid(Paths.Box(0, -62, 270, 124, 4), wall, highlight: false).Box(0, -120, 290, 14, 6, Palette.Cream)
            .BothSides(side => side.Box(84, -60, 52, 62, 12, Palette.Cream))
            .Fill(level == 0 ? "M-30 0V-62a30 30 0 0 1 60 0V0Z" : Paths.Box(0, -60, 52, 62, 12),
                level == 0 ? Palette.Brown : Palette.Cream);
    });

    public static Sprite Outline(NamedShape shape) => Sketch.Centered(nameof(Outline), 150, 150, pen => pen.At(0, 0, 1.3f, 0, large => large
        .Fill(shape.Outline, Palette.Ink.WithAlpha(0.16f)).Line(shape.Outline, Palette.Ink.WithAlpha(0.6f), 3.5f, 7, 8)));
}
