using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>Paint tubes hanging from a beam, the bucket, its paint, the pots and the blobs.</summary>
internal static class MixingColorsArt
{
    public static Sprite Beam { get; } = Sketch.Centered(nameof(Beam), 1300, 80, pen => pen
        .Raised(Paths.Box(0, 0, 1280, 56, 14), Wood, 8)
        .Line("M-600 -6H-300M-200 8H150M260 -4H580", Wood.Shade(2).WithAlpha(0.6f), 5));

    /// <summary>A fat tube of paint, cap down: the nozzle is at the bottom.</summary>
    public static Sprite Tube(MixingColorsColor color) => Sketch.Centered($"Tube{color.Name}", 200, 260, pen => pen
        .Line(Paths.Segment(0, -128, 0, -96), Stone.Shade(2), 10)
        .Raised("M-70 -96H70L78 40Q60 80 26 92H-26Q-60 80 -78 40Z", color.Color, 8)
        .Box(0, -30, 110, 56, 16, Cream)
        .Circle(0, -30, 20, color.Color)
        .Box(0, 110, 40, 30, 8, Stone.Shade(1))
        .Box(0, -100, 150, 16, 6, Stone.Pale(0.3f)));

    public static Sprite Drop(MixingColorsColor color) => Sketch.Centered($"Drop{color.Name}", 80, 100, pen => pen
        .Solid("M0 -44Q30 -6 30 16A30 30 0 0 1 -30 16Q-30 -6 0 -44Z", color.Color));

    public static Sprite Splat(MixingColorsColor color) => Sketch.Centered($"Splat{color.Name}", 160, 60, pen => pen
        .Fill(Paths.Blob(0, 0, 70, 20, 3), color.Color));

    /// <summary>A metal bucket with a handle; the paint shows through its open top.</summary>
    public static Sprite Bucket { get; } = Sketch.Centered(nameof(Bucket), 240, 240, pen => pen
        .Line("M-92 -40Q0 -170 92 -40", Stone.Shade(2), 10)
        .Shadow(0, 108, 90)
        .Raised("M-100 -40H100L80 100Q0 118 -80 100Z", Stone.Pale(0.3f), 8)
        .Line("M-96 -10H96M-88 60H88", Stone.Shade(1).WithAlpha(0.6f), 6)
        .Ellipse(0, -40, 100, 18, Stone.Shade(2)));

    /// <summary>One blob's layer of paint seen in the bucket's top, white: the game tints it.</summary>
    public static Sprite PaintLayer(int index) => Sketch.Centered($"PaintLayer{index}", 240, 240, pen => pen
        .Ellipse(0, -40 - index * 2, 92 - (2 - index) * 14, 15 - (2 - index) * 3, White));

    /// <summary>A clay pot with its colour on the label.</summary>
    public static Sprite Pot(MixingColorsColor color) => Sketch.Centered($"Pot{color.Name}", 220, 220, pen => pen
        .Shadow(0, 96, 90)
        .Raised("M-80 -70H80Q100 20 70 96H-70Q-100 20 -80 -70Z", Orange.Shade(1).Pale(0.2f), 8)
        .Box(0, -76, 180, 26, 12, Orange.Shade(2))
        .Fill(Paths.Blob(0, 22, 46, 36, 7), color.Color)
        .Line(Paths.Blob(0, 22, 46, 36, 7), White.WithAlpha(0.8f), 5));

    /// <summary>The paint that fills a pot to its rim.</summary>
    public static Sprite PotFill(MixingColorsColor color) => Sketch.Centered($"PotFill{color.Name}", 220, 220, pen => pen
        .Solid("M-92 -76Q-92 -120 0 -124Q92 -120 92 -76Q70 -60 40 -66Q46 -30 30 -30Q16 -30 18 -64Q-30 -60 -60 -62Q-58 -40 -70 -40Q-84 " +
            "-42 -80 -66Q-92 -70 -92 -76Z", color.Color)
        .Ellipse(-30, -104, 26, 8, White.WithAlpha(0.5f)));
}
