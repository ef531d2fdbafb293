namespace Korvani.Episodes.E11.NumberOrder;

/// <summary>The numbers of the clock as little figures, the stepping stones they stand on and the clock's post.</summary>
internal static class NumberOrderArt
{
    private const float Width = 200;
    private const float Height = 230;

    /// <summary>A numeral in its own colour with eyes, a smile and two feet.</summary>
    public static Sprite Figure(int number) => Sketch.Standing($"NumberFigure {number}", Width, Height, pen =>
    {
        var color = Numbers.ColorOf(number);
        var size = number >= 10 ? 150 : 190;
        pen.Shadow(0, 0, 70)
            .Ellipse(-34, -8, 26, 12, color.Shade(0.6f)).Ellipse(34, -8, 26, 12, color.Shade(0.6f))
            .Text($"{number}", 0, -Height / 2 + 6, size, color.Shade(0.7f))
            .Text($"{number}", 0, -Height / 2, size, color)
            .Circle(-20, -Height / 2 - 30, 15, Palette.White).Circle(20, -Height / 2 - 30, 15, Palette.White)
            .Circle(-17, -Height / 2 - 28, 7, Palette.Ink).Circle(23, -Height / 2 - 28, 7, Palette.Ink)
            .Line("M-14 -102Q0 -90 14 -102", Palette.Ink, 5);
    });

    /// <summary>The post that the clock stands on in the meadow, on a foot with its shadow; the clock covers its top.</summary>
    public static Sprite Post { get; } = Sketch.Standing("NumberOrderPost", 120, 230, pen => pen
        .Shadow(0, 0, 58)
        .Solid(Paths.Box(0, -120, 34, 220, 14), Palette.Teal.Shade(0.8f))
        .Raised(Paths.Box(0, -14, 96, 28, 14), Palette.Teal.Shade(0.7f), 6));

    /// <summary>A flat round stone in the grass.</summary>
    public static Sprite Stone { get; } = Sketch.Centered("NumberOrderStone", 220, 90, pen => pen
        .Ellipse(0, 8, 100, 34, Palette.Stone.Shade(0.75f))
        .Ellipse(0, 0, 100, 32, Palette.Stone)
        .Ellipse(-30, -8, 34, 10, Palette.White.WithAlpha(0.35f)));

    /// <summary>The soft glow behind a number that does not stand in its place yet.</summary>
    public static Sprite Glow { get; } = Sketch.Centered("NumberOrderGlow", 240, 240, pen => pen
        .Glow(0, 0, 115, Palette.Orange.WithAlpha(0.55f)));
}
