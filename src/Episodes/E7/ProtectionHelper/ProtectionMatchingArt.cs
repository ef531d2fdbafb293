using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.ProtectionHelper;

/// <summary>What keeps us safe that the stock pictures lack.</summary>
internal static class ProtectionMatchingArt
{
    /// <summary>
    /// A round cycling helmet with air vents, a peak at the front and its chin strap, in the green of Lilu's clothes, as she wears it once
    /// it is given to her.
    /// </summary>
    public static Sprite BikeHelmet { get; } = Sketch.Centered(nameof(BikeHelmet), 240, 200, pen => pen
        .Line("M-72 30Q-44 92 0 94Q44 92 72 30", Ink.WithAlpha(0.55f), 8)
        .Solid("M-96 34C-100 -62 100 -62 96 34Q0 52 -96 34Z", Green)
        .Line("M-92 22Q0 40 92 22", Yellow, 12)
        .Line("M-50 -2Q-40 -30 -18 -40", Cream, 13)
        .Line("M-4 -6Q0 -34 20 -44", Cream, 13)
        .Line("M42 0Q48 -24 64 -30", Cream, 13)
        .Solid("M70 14L118 20Q114 36 100 40L68 36Z", Green.Shade(1.3f)));

    /// <summary>A tube of sun cream with a sun on it and a white cap, a dab of cream beside it.</summary>
    public static Sprite SunCream { get; } = Sketch.Centered(nameof(SunCream), 220, 260, pen => pen
        .Solid("M-60 -110H60L44 80H-44Z", Orange)
        .Solid(Paths.Box(0, 100, 64, 40, 10), White)
        .Fill(Paths.Star(0, -30, 34, points: 10, waist: 0.72f), Yellow)
        .Circle(0, -30, 22, Yellow.Pale(0.3f))
        .Fill(Paths.Blob(78, 96, 24, 14, 2), Cream));

    /// <summary>A pair of yellow wellington boots, the back one a little darker.</summary>
    public static Sprite Wellies { get; } = Sketch.Centered(nameof(Wellies), 240, 220, pen =>
    {
        Boot(pen, 34, Yellow.Shade(1.25f));
        Boot(pen, -30, Yellow);
    });

    private static void Boot(Sketch pen, float x, Color color) => pen
        .Solid($"M{x - 50} -92H{x + 6}V32H{x + 34}Q{x + 58} 32 {x + 58} 58V80H{x - 50}Z", color)
        .Fill($"M{x - 54} 70H{x + 62}V90H{x - 54}Z", Brown.Shade(1.3f))
        .Fill($"M{x - 54} -98H{x + 10}V-80H{x - 54}Z", color.Shade(1.3f));
}
