namespace Korvani.Episodes.E1.WordsBetweenTeeth;

internal static class WordsBetweenTeethArt
{
    private static readonly Color Hide = Palette.Purple.Pale(0.3f);
    private static readonly Color Gum = Palette.Pink;
    private static readonly string Mouth = Paths.Box(0, 110, 1440, 770, 190);

    /// <summary>The whole head with its mouth wide open, around the middle of the picture.</summary>
    public static readonly Sprite Hippo = Sketch.Centered(nameof(Hippo), 1700, 1130, pen => pen
        .BothSides(side => side.Circle(560, -470, 74, Hide.Shade()).Circle(560, -470, 42, Gum))
        .Fill(Paths.Box(0, -300, 1160, 420, 200), Hide.Shade(0.5f))
        .BothSides(side => side.Circle(400, -462, 88, Hide.Shade(0.5f)))
        .Solid(Paths.Box(0, 100, 1640, 1000, 290), Hide, highlight: false)
        .BothSides(side => side.Ellipse(170, -342, 46, 26, Hide.Shade(2.6f)).Ellipse(500, -330, 60, 28, Gum.WithAlpha(0.6f)))
        .Clip(Mouth, inside => inside.Gradient(Mouth, Palette.Red.Shade(6), Palette.Red.Shade(3.5f))
            .Ellipse(0, 330, 560, 240, Palette.Red.Pale(0.1f)).Line("M0 130V260", Palette.Red.Shade(), 12)
            .Box(0, -250, 1500, 110, 0, Gum).Box(0, 470, 1500, 110, 0, Gum))
        .Line(Mouth, Hide.Shade(1.6f), 16));

    public static readonly Sprite Eye = Sketch.Centered(nameof(Eye), 130, 130, pen => pen
        .Circle(0, 0, 62, Palette.White).Circle(0, 14, 31, Palette.Ink).Circle(-10, 2, 10, Palette.White));

    public static readonly Sprite Tooth = Sketch.Centered(nameof(Tooth), 250, 240, pen => pen
        .Raised(Paths.Box(0, 0, 236, 216, 56), Palette.Cream.Pale(0.6f)).Line("M-92 -40Q-92 -84 -54 -86", Palette.White, 10));

    public static readonly Sprite Dirt =
        Sketch.Centered(nameof(Dirt), 250, 240, pen => pen.Clip(Paths.Box(0, 0, 236, 216, 56), tooth => tooth
        .Box(0, 0, 240, 220, 0, Palette.Yellow.WithAlpha(0.3f))
        .Fill(Paths.Blob(-98, -80, 44, 36, 2), Palette.Lime).Fill(Paths.Blob(100, 88, 46, 32, 5), Palette.Wood)
        .Fill(Paths.Blob(104, -66, 22, 26, 7), Palette.Wood).Fill(Paths.Blob(-92, 92, 28, 20, 4), Palette.Lime)
        .Circle(-100, -22, 7, Palette.Lime).Circle(70, -92, 6, Palette.Wood)));

    /// <summary>With the pivot in its bristles.</summary>
    public static readonly Sprite Toothbrush =
        Sketch.Within(nameof(Toothbrush), -100, -80, 380, 200, pen => pen.At(0, 0, 1, 15, brush => brush
        .Box(0, 0, 124, 66, 12, Palette.Water.Pale(0.6f)).Line("M-38 -24V28M-13 -24V28M13 -24V28M38 -24V28", Palette.Water, 6)
        .Solid(Paths.Box(140, 46, 430, 38, 19), Palette.Teal, highlight: false).Box(260, 44, 130, 14, 7, Palette.Yellow)
        .Fill(Paths.Fluff(0, -36, 52, 14, 8), Palette.White)));

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 300, 300, pen => pen
        .Stock("tooth", -20, -10, 240).Picture(Toothbrush, 20, 70, 260));
}
