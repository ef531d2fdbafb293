namespace Korvani.Episodes.E5.SewingPattern;

/// <summary>
/// A piece of a garment: its shape in pixels around its own middle (y down, as sketches draw), and, in pixels with y up, where it sits in
/// the sewn garment and where it lies on the pattern sheet. A garment's pixels are those of the customer who wears it.
/// </summary>
public sealed record PieceDesign(string Name, string Shape, float Width, float Height, Vector2 Sewn, Vector2 Laid, string Details = "");

/// <summary>Two pieces that are sewn where their marks meet, at a point of the sewn garment (pixels, y up).</summary>
public sealed record SeamDesign(int First, int Second, Vector2 At);

/// <summary>A garment of the shop: its pieces, its seams, and the picture of it that the customer dreams of.</summary>
public sealed record GarmentDesign(string Name, PieceDesign[] Pieces, SeamDesign[] Seams)
{
    public Vector2 MarkOn(int piece, SeamDesign seam) => seam.At - Pieces[piece].Sewn;
}

/// <summary>The garments, the pattern sheet, the marks and the decorations of the tailor's shop.</summary>
internal static class SewingPatternArt
{
    /// <summary>Pieces are drawn this much finer than a customer wears them, for they are made large on the table.</summary>
    public const float Fineness = 2;

    public const float RingWidth = 10;
    public const float MarkRadius = 13;

    private const float Ink = 5;
    private static readonly Color Outline = Palette.Ink.WithAlpha(0.8f);

    public static readonly Color[] SeamColors = [Palette.Yellow, Palette.Teal, Palette.Pink];

    public static GarmentDesign Waistcoat { get; } = new(nameof(Waistcoat),
    [
        new("Left", "M-50 -48Q-50 -60 -38 -60H8L50 -8V60H-42Q-50 60 -50 52Z", 100, 120, new(-50, 0), new(-140, 10), "M26 -20V54"),
        new("Right", "M50 -48Q50 -60 38 -60H-8L-50 -8V60H42Q50 60 50 52Z", 100, 120, new(50, 0), new(0, 10),
            "M-28 6a5 5 0 1 0 1 0M-28 32a5 5 0 1 0 1 0"),
        new("Pocket", Paths.Box(0, 0, 46, 36, 8), 46, 36, new(-24, -28), new(140, -10), "M-23 -8H23"),
    ],
    [new(0, 1, new(0, 30)), new(2, 0, new(-24, -10))]);

    public static GarmentDesign Hat { get; } = new(nameof(Hat),
    [
        new("Top", "M-56 34C-60 -44 60 -44 56 34Z", 120, 76, new(0, 24), new(-132, -5), "M-20 -18Q0 -28 20 -18"),
        new("Brim", Paths.Ellipse(0, 0, 100, 20), 204, 44, new(0, -14), new(76, 40)),
        new("Band", Paths.Box(0, 0, 112, 18, 6), 112, 18, new(0, -2), new(76, -45)),
    ],
    [new(0, 1, new(0, -8)), new(2, 0, new(40, -2))]);

    public static GarmentDesign Scarf { get; } = new(nameof(Scarf),
    [
        new("Left", "M-62 -14Q0 2 62 -10V14Q0 26 -62 12Z", 128, 42, new(-60, 0), new(-120, 40), "M-40 -6V16M-12 -2V20"),
        new("Right", "M62 -14Q0 2 -62 -10V14Q0 26 62 12Z", 128, 42, new(60, 0), new(40, 40), "M40 -6V16M12 -2V20"),
        new("End", "M-16 -40H16V34L8 44L0 34L-8 44L-16 34Z", 36, 90, new(34, -40), new(160, -20), "M-16 20H16"),
    ],
    [new(0, 1, new(0, 2)), new(2, 1, new(34, -8))]);

    public static GarmentDesign[] Garments { get; } = [Waistcoat, Hat, Scarf];

    public static Sprite Piece(GarmentDesign garment, PieceDesign piece) =>
        Fine($"{garment.Name}-{piece.Name}", piece.Width, piece.Height, pen => pen.Fill(piece.Shape, Palette.White));

    /// <summary>The piece's outline and seams, in front of its cloth.</summary>
    public static Sprite Lines(GarmentDesign garment, PieceDesign piece) =>
        Fine($"{garment.Name}-{piece.Name}-Lines", piece.Width + Ink, piece.Height + Ink, pen => pen
            .Line(piece.Shape, Outline, Ink).Line(piece.Details, Outline, Ink - 1.5f));

    /// <summary>The line to cut along: pale, with dashes, a little outside the piece.</summary>
    public static Sprite CuttingLine(GarmentDesign garment, PieceDesign piece) =>
        Fine($"{garment.Name}-{piece.Name}-Cut", piece.Width + 3 * RingWidth, piece.Height + 3 * RingWidth, pen => pen
            .Line(piece.Shape, Palette.Stone.Pale(0.55f), RingWidth + 6)
                .Line(piece.Shape, Palette.Ink.WithAlpha(0.55f), 3, dash: 9, gap: 7));

    /// <summary>Where a finger traces the line: the piece and a band around it.</summary>
    public static Sprite CuttingArea(GarmentDesign garment, PieceDesign piece) =>
        Fine($"{garment.Name}-{piece.Name}-Area", piece.Width + 3 * RingWidth, piece.Height + 3 * RingWidth, pen => pen
            .Fill(piece.Shape, Palette.White).Line(piece.Shape, Palette.White, 3 * RingWidth));

    /// <summary>The pattern sheet under a piece, with its squares.</summary>
    public static Sprite Sheet(PieceDesign piece)
    {
        var (w, h) = (piece.Width + 44, piece.Height + 44);
        return Fine($"Sheet-{w}x{h}", w, h, pen =>
        {
            pen.At(2, 3, shadow => shadow.Box(0, 0, w - 6, h - 6, 6, Palette.Ink.WithAlpha(0.12f)))
                .Box(0, 0, w - 6, h - 6, 6, Palette.Cream);
            for (var x = -w / 2 + 16; x < w / 2 - 6; x += 14)
                pen.Line(Paths.Segment(x, -h / 2 + 5, x, h / 2 - 5), Palette.Blue.Pale(0.6f).WithAlpha(0.5f), 1);
            for (var y = -h / 2 + 16; y < h / 2 - 6; y += 14)
                pen.Line(Paths.Segment(-w / 2 + 5, y, w / 2 - 5, y), Palette.Blue.Pale(0.6f).WithAlpha(0.5f), 1);
        });
    }

    /// <summary>A stitch mark: a dashed ring with a cross in the colour of its seam.</summary>
    public static Sprite Mark(int seam) => Fine($"Mark-{seam}", 2 * MarkRadius + 6, 2 * MarkRadius + 6, pen => pen
        .Circle(0, 0, MarkRadius, SeamColors[seam % SeamColors.Length].WithAlpha(0.55f))
        .Line(Paths.Circle(0, 0, MarkRadius), SeamColors[seam % SeamColors.Length].Shade(1.6f), 2.5f, dash: 5, gap: 3)
        .Line("M-5 -5L5 5M5 -5L-5 5", Palette.Ink.WithAlpha(0.8f), 2.5f));

    /// <summary>The sewn garment as the customer dreams of it, in a colour of its own: for the customer's thought bubble.</summary>
    public static Sprite Dream(GarmentDesign garment, Color color) => Sketch.Centered($"Dream-{garment.Name}", 260, 160, pen =>
    {
        foreach (var piece in garment.Pieces)
        {
            pen.At(piece.Sewn.X, -piece.Sewn.Y, part => part.Fill(piece.Shape, color).Line(piece.Shape, Outline, 4)
                .Line(piece.Details, Outline, 3));
        }
    });

    public static Sprite Table { get; } = Sketch.Centered(nameof(Table), 1200, 700, pen => pen
        .Shadow(0, 330, 590).Box(0, 0, 1200, 680, 34, Palette.Wood.Shade(0.6f)).Box(0, -6, 1176, 656, 28, Palette.Green.Shade(0.9f))
        .Line(Paths.Box(0, -6, 1130, 610, 20), Palette.Green.Pale(0.35f), 3, dash: 18, gap: 10)
        .Stock("scissors", 530, 270, 80).Stock("thread", -535, -275, 70));

    public static Sprite Served { get; } = Sketch.Centered(nameof(Served), 130, 130, pen => pen
        .Circle(0, 4, 58, Palette.Ink.WithAlpha(0.2f)).Circle(0, 0, 58, Palette.Green).Line(Paths.Circle(0, 0, 50), Palette.White, 6)
        .Line("M-26 2L-8 20L28 -20", Palette.White, 14));

    public static Sprite Veil { get; } = Sketch.Centered(nameof(Veil), 400, 480, pen =>
        pen.Box(0, 0, 400, 480, 30, Palette.White.WithAlpha(0.45f)));

    /// <summary>The decorations of the detail wheel.</summary>
    public static Sprite[] Decorations { get; } =
    [
        Decoration("Star", pen => pen.Solid(Paths.Star(0, 2, 40), Palette.Yellow)),
        Decoration("Heart", pen => pen.Solid(Paths.Heart(0, 0, 38), Palette.Red)),
        Decoration("Flower", pen => pen.Solid(Paths.Fluff(0, 0, 38, 38, 5), Palette.Pink).Circle(0, 0, 14, Palette.Yellow)),
        Decoration("Button", pen => pen.Solid(Paths.Circle(0, 0, 34), Palette.Blue)
            .BothSides(side => side.Circle(10, -8, 5, Palette.White).Circle(10, 8, 5, Palette.White))),
        Decoration("Bow", pen => pen.BothSides(side => side.Solid("M0 0L38 -24Q48 -26 48 -12V12Q48 26 38 24Z", Palette.Purple))
            .Circle(0, 0, 12, Palette.Purple.Shade(1.5f))),
        Decoration("Moon", pen => pen.Solid("M10 -40A40 40 0 1 0 10 40A30 30 0 1 1 10 -40Z", Palette.Orange)),
    ];

    public static Sprite ColoursIcon { get; } = Sketch.Centered("Tool-Colours", 130, 130, pen => pen
        .Circle(0, 4, 62, Palette.Ink.WithAlpha(0.15f)).Circle(0, 0, 62, Palette.Cream)
        .Circle(-22, -18, 17, Palette.Red).Circle(20, -22, 17, Palette.Yellow).Circle(26, 16, 17, Palette.Blue)
            .Circle(-18, 24, 17, Palette.Green));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 400, 300, pen => pen
        .Box(0, 0, 400, 300, 40, Palette.Green.Shade(0.9f))
        .At(-20, 10, 1.4f, 0, coat => coat.Picture(Dream(Waistcoat, Palette.Pink), 0, 0, 260))
        .Stock("scissors", 130, -90, 90).Stock("thread", -140, 90, 80));

    private static Sprite Decoration(string name, Action<Sketch> draw) => Sketch.Centered($"Decoration-{name}", 100, 100, draw);

    /// <summary>A sketch drawn finer than its size in pixels, and sized back to it.</summary>
    private static Sprite Fine(string name, float width, float height, Action<Sketch> draw) =>
        Sketch.Centered(name, width * Fineness, height * Fineness, pen => pen.At(0, 0, Fineness, 0, draw)).WithWidth(width / 100);
}
