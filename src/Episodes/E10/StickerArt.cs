namespace Korvani.Episodes.E10;

/// <summary>Sticker books and what is stuck in them, as every sticker game of the fair draws them.</summary>
internal static class StickerArt
{
    /// <summary>The round white backing of a sticker, with a soft rim and a shine.</summary>
    public static Sprite Backing { get; } = Sketch.Centered(nameof(Backing), 160, 160, pen => pen
        .Circle(0, 5, 74, Palette.Ink.WithAlpha(0.14f))
        .Circle(0, 0, 74, Palette.Cream.Shade(1.08f))
        .Circle(0, -2, 66, Color.White)
        .Fill("M -46 -40 Q -30 -58 -6 -62 Q -34 -50 -44 -30 Z", Color.White.WithAlpha(0.8f)));

    /// <summary>A dashed ring in a sticker book where a sticker may go.</summary>
    public static Sprite EmptyPlace { get; } = Sketch.Centered(nameof(EmptyPlace), 160, 160, pen => pen
        .Circle(0, 0, 72, Palette.Orange.WithAlpha(0.12f))
        .Line(Paths.Circle(0, 0, 70), Palette.Orange.Shade(1.4f), 6, 14, 12));

    /// <summary>A sticker book open on the table: a coloured cover, a cream page and the rings of its spiral at the top.</summary>
    public static Sprite Notebook(Color cover) => Sketch.Centered($"Notebook {cover}", 660, 640, pen =>
    {
        pen.Shadow(0, 304, 300)
            .Raised(Paths.Box(0, 0, 640, 600, 44), cover, 10)
            .Box(0, 12, 580, 540, 30, Palette.Cream.Shade(1.04f))
            .Box(0, 8, 580, 536, 30, Palette.Cream);
        for (var ring = 0; ring < 7; ring++)
            pen.Line($"M {-240 + ring * 80} -300 q 0 -32 16 -30 q 16 2 14 46", Palette.Ink.Pale(0.4f), 9);
    });
}
