namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>The shapes, the dominoes, the platforms and what stands on them. One unit is a hundred of their points.</summary>
internal static class DominoShapesArt
{
    private static readonly Color Stone = Color.Hex(0xE9DCC6);

    /// <summary>Circle, square, triangle and star, each in a colour of its own.</summary>
    public static readonly Sprite[] ShapePictures =
    [
        Shape("Circle", pen => pen.Solid(Paths.Circle(0, 0, 40), Palette.Red)),
        Shape("Square", pen => pen.Solid(Paths.Box(0, 0, 74, 74, 10), Palette.Blue)),
        Shape("Triangle", pen => pen.Solid(Paths.Polygon([new(0, -42), new(44, 34), new(-44, 34)], 8), Palette.Green)),
        Shape("Star", pen => pen.Solid(Paths.Star(0, 4, 46), Palette.Yellow)),
    ];

    /// <summary>A domino lying across: two cream halves with a line between them.</summary>
    public static Sprite Across { get; } = Sketch.Centered("DominoAcross", 200, 120, pen => pen
        .Shadow(0, 56, 90).Raised(Paths.Box(0, 0, 196, 110, 22), Palette.Cream, 8).Line("M0 -40V40", Palette.Ink.Pale(0.55f), 6));

    public static Sprite Upright { get; } = Sketch.Centered("DominoUpright", 120, 200, pen => pen
        .Shadow(0, 96, 56).Raised(Paths.Box(0, 0, 110, 196, 22), Palette.Cream, 8).Line("M-40 0H40", Palette.Ink.Pale(0.55f), 6));

    /// <summary>Where a domino can go: a dashed outline.</summary>
    public static Sprite GapAcross { get; } = Sketch.Centered("GapAcross", 200, 120, pen => pen
        .Line(Paths.Box(0, 0, 186, 100, 20), Palette.Cream.WithAlpha(0.45f), 5, 14, 12));

    public static Sprite GapUpright { get; } = Sketch.Centered("GapUpright", 120, 200, pen => pen
        .Line(Paths.Box(0, 0, 100, 186, 20), Palette.Cream.WithAlpha(0.45f), 5, 14, 12));

    /// <summary>A gap on the board that would take the carried domino.</summary>
    public static Sprite FitAcross { get; } = Sketch.Centered("FitAcross", 200, 120, pen => pen
        .Fill(Paths.Box(0, 0, 190, 104, 22), Palette.Yellow.WithAlpha(0.45f))
            .Line(Paths.Box(0, 0, 186, 100, 20), Palette.Cream, 7, 16, 10));

    public static Sprite FitUpright { get; } = Sketch.Centered("FitUpright", 120, 200, pen => pen
        .Fill(Paths.Box(0, 0, 104, 190, 22), Palette.Yellow.WithAlpha(0.45f))
            .Line(Paths.Box(0, 0, 100, 186, 20), Palette.Cream, 7, 16, 10));

    /// <summary>The pond that Zade's way crosses: a grassy bank, water with ripples, and lily pads and reeds at its edges.</summary>
    public static Sprite Pond(float width, float height) => Sketch.Centered($"Pond {width}x{height}", width * 100, height * 100, pen =>
    {
        var (w, h) = (width * 100, height * 100);
        pen.Box(0, 8, w, h, 70, Palette.Green.Shade(0.8f)).Box(0, 0, w, h, 70, Palette.Lime)
            .Box(0, 6, w - 60, h - 60, 54, Palette.Water.Shade(0.6f)).Box(0, 0, w - 70, h - 70, 50, Palette.Water.Pale(0.15f));
        for (var ripple = 0; ripple < 9; ripple++)
        {
            var (x, y) = ((ripple * 337 % 80 - 40) / 100f * (w - 200), (ripple * 211 % 80 - 40) / 100f * (h - 200));
            pen.At(x, y, wave => wave.Line("M-40 0Q0 -16 40 0", Palette.White.WithAlpha(0.45f), 6));
        }

        foreach (var (x, y) in ((float, float)[])[(-w / 2 + 80, -h / 2 + 90), (w / 2 - 90, h / 2 - 80), (w / 2 - 80, -h / 2 + 160)])
            pen.At(x, y, pad => pad.Solid("M0 0L34 -16A38 38 0 1 1 34 16Z", Palette.Green));
        foreach (var x in (float[])[-w / 2 + 50, -w / 2 + 80, w / 2 - 60])
            pen.At(x, h / 2 - 30, reed => reed.Line("M0 0V-100", Palette.Green.Shade(1.2f), 8).Ellipse(0, -110, 9, 22, Palette.Brown));
    });

    public static Sprite Platform { get; } = Sketch.Centered(nameof(Platform), 160, 150, pen => pen
        .Shadow(0, 60, 76).Fill(Paths.Ellipse(0, 18, 74, 48), Stone.Shade(1.8f)).Solid(Paths.Ellipse(0, 0, 74, 50), Stone));

    public static Sprite Flag { get; } = Sketch.Within("FinishFlag", -20, -170, 110, 10, pen => pen
        .Shadow(0, 0, 24).Box(0, -80, 10, 164, 4, Palette.Brown)
        .Solid("M5 -160H96L78 -134L96 -108H5Z", Palette.Red, highlight: false).Circle(0, -164, 9, Palette.Yellow));

    public static Sprite Rock { get; } = Sketch.Centered(nameof(Rock), 160, 130, pen => pen
        .Shadow(0, 50, 66).Solid(Paths.Blob(0, 0, 64, 48, 3), Palette.Stone.Shade(1.3f))
            .Solid(Paths.Blob(-30, 16, 30, 22, 5), Palette.Stone));

    /// <summary>A board of tools on the wall, for where the tray of upright dominoes stands in the rounds that have none.</summary>
    public static Sprite ToolBoard { get; } = Sketch.Centered(nameof(ToolBoard), 440, 260, pen => pen
        .Raised(Paths.Box(0, 0, 420, 240, 22), Palette.Teal.Pale(0.55f))
        .Stock("hammer", -130, 0, 120).Stock("wrench", 0, 0, 120).Stock("screwdriver", 130, 0, 120));

    /// <summary>A shelf with a gear, a brush and a bolt, for where the tray of dominoes lying across stands in the
    /// rounds that have none.</summary>
    public static Sprite ToolShelf { get; } = Sketch.Centered(nameof(ToolShelf), 400, 180,
        pen => pen.At(0, 50, shelf => shelf.Shelf("gear", "paintbrush", "nut-and-bolt")));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Palette.Orange.Pale(0.6f))
        .At(-70, -40, 1, -20, tile => tile.Picture(Across, 0, 0, 260).Picture(ShapePictures[0], -50, 0, 80)
            .Picture(ShapePictures[2], 50, 0, 80))
        .At(80, 70, 1, 15, tile => tile.Picture(Across, 0, 0, 260).Picture(ShapePictures[2], -50, 0, 80)
            .Picture(ShapePictures[3], 50, 0, 80)));

    private static Sprite Shape(string name, Action<Sketch> draw) => Sketch.Centered(name, 100, 100, draw);
}
