using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E10.PhotoSafariNumbers;

/// <summary>The lens, the savannah around the backdrop (the sky above it, the grass below it, rocks and leaves)
/// and the number bar.</summary>
internal static class PhotoSafariNumbersArt
{
    private static readonly Color Grass = Color.Hex(0xD3B55A);
    private static readonly Color Foliage = Color.Hex(0x6F9E3C);

    /// <summary>A camera lens, 2.6 units across: a dark barrel with a teal rim and focus marks round clear glass with a glint.</summary>
    public static Sprite LensRim { get; } = Sketch.Centered(nameof(LensRim), 280, 280, pen =>
    {
        pen.At(6, 9, shadow => shadow.Line(Paths.Circle(0, 0, 116), Ink.WithAlpha(0.2f), 26))
            .Line(Paths.Circle(0, 0, 116), Ink.Pale(0.15f), 28)
            .Line(Paths.Circle(0, 0, 100), Teal, 8)
            .Fill(Paths.Circle(0, 0, 96), White.WithAlpha(0.12f))
            .Line("M-62 -52A82 82 0 0 1 -8 -80", White.WithAlpha(0.75f), 10);
        for (var mark = 0; mark < 12; mark++)
        {
            var (sin, cos) = MathF.SinCos(mark * MathF.Tau / 12);
            pen.Line(Paths.Segment(110 * cos, 110 * sin, 122 * cos, 122 * sin), Cream.WithAlpha(0.8f), 4);
        }

        pen.Line("M-18 0H18M0 -18V18", White.WithAlpha(0.7f), 5);
    });

    /// <summary>The white of the lens's flash, as wide as its glass.</summary>
    public static Sprite LensFlash { get; } = Sketch.Centered(nameof(LensFlash), 200, 200, pen => pen.Circle(0, 0, 96, White));

    /// <summary>The sky above the backdrop, from its zenith blue up to a deeper blue.</summary>
    public static Sprite HighSky(float width, float height) => Sketch.Centered(nameof(HighSky), width * 100, height * 100, pen => pen
        .Gradient(Paths.Box(0, 0, width * 100, height * 100), Light.Day.Zenith.Shade(0.25f), Light.Day.Zenith));

    /// <summary>The dry grass in front of the backdrop, with tufts, for looking down.</summary>
    public static Sprite LowGrass(float width, float height) => Sketch.Centered(nameof(LowGrass), width * 100, height * 100, pen =>
    {
        pen.Gradient(Paths.Box(0, 0, width * 100, height * 100), Grass, Grass.Shade(0.5f));
        for (var tuft = 0; tuft < width * 1.4f; tuft++)
            pen.At(-width * 50 + 37 + tuft * 71, -height * 50 + 60 + (tuft * 53 % (int)(height * 80)),
                patch => patch.Tuft(Color.Hex(0xB8973E)));
    });

    /// <summary>A round rock, wider than a number, to peek over.</summary>
    public static Sprite Rock { get; } = Sketch.Standing(nameof(Rock), 260, 150, pen => pen
        .Shadow(0, -4, 120).Solid(Paths.Blob(0, -62, 118, 62, 7), Stone, highlight: true)
        .Fill(Paths.Blob(-30, -86, 40, 16, 3), White.WithAlpha(0.25f)));

    /// <summary>A cluster of leaves at the edge of a crown, which a number in the tree looks out of.</summary>
    public static Sprite Leaves { get; } = Sketch.Standing(nameof(Leaves), 240, 110, pen => pen
        .Solid(Paths.Fluff(0, -50, 112, 48, 9), Foliage.Shade(0.2f), highlight: false)
        .Fill(Paths.Fluff(-20, -64, 70, 26, 7), Foliage.Pale(0.25f)));

    /// <summary>A hot-air balloon with the ropes that hang down to its basket.</summary>
    public static Sprite Balloon { get; } = Sketch.Centered(nameof(Balloon), 300, 420, pen => pen
        .Line("M-56 80L-70 205M56 80L70 205", Brown.Shade(), 6)
        .Solid("M0 -200C110 -200 140 -110 130 -40C120 30 70 70 40 90H-40C-70 70 -120 30 -130 -40C-140 -110 -110 -200 0 -200Z", Red)
        .Fill("M0 -200C40 -200 50 -110 46 -40C42 30 24 70 16 90H-16C-24 70 -42 30 -46 -40C-50 -110 -40 -200 0 -200Z", Yellow));

    /// <summary>The balloon's wicker basket, drawn in front of what rides in it.</summary>
    public static Sprite Basket { get; } = Sketch.Centered(nameof(Basket), 200, 110, pen => pen
        .Solid(Paths.Box(0, 8, 170, 84, 16), Wood, highlight: false).Box(0, -34, 190, 20, 8, Wood.Shade())
        .Line("M-60 -20V46M-20 -20V50M20 -20V50M60 -20V46", Wood.Shade(0.6f), 5));

    /// <summary>The strip behind the number bar.</summary>
    public static Sprite Bar { get; } = Sketch.Centered(nameof(Bar), 1130, 140, pen => pen
        .At(0, 8, shadow => shadow.Box(0, 0, 1110, 120, 60, Ink.WithAlpha(0.15f))).Box(0, 0, 1110, 120, 60, Cream));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Color.Hex(0xE6CF74))
        .Box(0, -110, 400, 180, 40, Light.Day.Zenith)
        .Picture(SavannaArt.Acacia, 60, -10, 300)
        .Text("7", -70, 60, 150, Numbers.ColorOf(7).Shade(2))
        .Line(Paths.Circle(-70, 60, 110), Ink.Pale(0.15f), 24).Line(Paths.Circle(-70, 60, 95), Teal, 7));
}
