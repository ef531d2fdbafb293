namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>The sad cloud and its faces, the tears it fills with, a seed in the soil, a mole and its mound.</summary>
internal static class RainbowTearsArt
{
    private const string CloudShape =
        "M-150 60C-200 60 -210 -10 -160 -24C-170 -90 -90 -110 -60 -70C-40 -140 60 -140 80 -70C120 -110 190 -80 170 -20C220 -10 210 60 " +
            "160 60Z";

    /// <summary>A grey-blue cloud, heavy with the tears it holds back.</summary>
    public static readonly Sprite Cloud = Sketch.Centered(nameof(Cloud), 440, 260, pen => pen
        .Solid(CloudShape, Color.Hex(0xB9C6DA)));

    /// <summary>The cloud's tears inside it, drawn over the whole cloud and rising from its bottom as it fills.</summary>
    public static readonly Sprite Tears = Sketch.Within(nameof(Tears), -220, -190, 220, 10, pen => pen
        .At(0, -60, water => water.Fill(CloudShape, Palette.Blue.WithAlpha(0.45f))));

    public static readonly Sprite SadFace = Sketch.Centered(nameof(SadFace), 240, 140, pen => pen
        .Circle(-50, -10, 17, Palette.Ink).Circle(50, -10, 17, Palette.Ink)
        .Circle(-44, -16, 5, Palette.White).Circle(56, -16, 5, Palette.White)
        .Line("M-82 -32L-34 -50", Palette.Ink, 8).Line("M82 -32L34 -50", Palette.Ink, 8)
        .Line("M-30 44Q0 20 30 44", Palette.Ink, 9));

    /// <summary>Blue upper lids, heavy with tears, over the sad eyes.</summary>
    public static readonly Sprite BlueLids = Sketch.Centered(nameof(BlueLids), 240, 140, pen => pen
        .Fill("M-70 -12A20 20 0 0 1 -30 -12Z", Palette.Blue).Fill("M30 -12A20 20 0 0 1 70 -12Z", Palette.Blue)
        .Ellipse(-50, 14, 8, 12, Palette.Water).Ellipse(50, 14, 8, 12, Palette.Water));

    public static readonly Sprite HappyFace = Sketch.Centered(nameof(HappyFace), 240, 140, pen => pen
        .Line("M-66 -8Q-50 -28 -34 -8", Palette.Ink, 9).Line("M34 -8Q50 -28 66 -8", Palette.Ink, 9)
        .Circle(-84, 18, 14, Palette.Pink.WithAlpha(0.7f)).Circle(84, 18, 14, Palette.Pink.WithAlpha(0.7f))
        .Solid("M-40 20Q0 70 40 20Z", Palette.Red.Shade(1), highlight: false));

    /// <summary>A seed waiting in a little heap of soil.</summary>
    public static readonly Sprite Seed = Sketch.Standing(nameof(Seed), 160, 60, pen => pen
        .Shadow(0, 0, 70)
        .Solid("M-70 0Q0 -56 70 0Z", Palette.Brown)
        .Ellipse(0, -26, 12, 9, Palette.Brown.Shade(2)));

    /// <summary>A mole peeking out: velvety grey-brown, with a pink nose and pink digging paws.</summary>
    public static readonly Sprite Mole = Sketch.Standing(nameof(Mole), 200, 200, pen => pen
        .Solid("M-70 0C-80 -130 80 -130 70 0Z", Color.Hex(0x6B5B6E))
        .Ellipse(0, -70, 40, 30, Color.Hex(0x857489))
        .Circle(-24, -96, 7, Palette.Ink).Circle(24, -96, 7, Palette.Ink)
        .Ellipse(0, -78, 16, 12, Palette.Pink)
        .Ellipse(-50, -20, 24, 16, Palette.Pink.Shade(1)).Ellipse(50, -20, 24, 16, Palette.Pink.Shade(1)));

    /// <summary>The heap of earth in front of a mole's hole.</summary>
    public static readonly Sprite Mound = Sketch.Standing(nameof(Mound), 240, 70, pen => pen
        .Solid("M-110 0Q-60 -64 0 -50Q60 -64 110 0Z", Palette.Brown.Shade(1)));

    /// <summary>A whole rainbow, standing on its two feet, red outside and violet inside.</summary>
    public static readonly Sprite Rainbow = Sketch.Standing(nameof(Rainbow), 1300, 660, pen =>
    {
        Color[] bands = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];
        foreach (var (index, color) in bands.Index())
        {
            var radius = 620 - (index * 44);
            pen.Line($"M{-radius} 0A{radius} {radius} 0 0 1 {radius} 0", color.WithAlpha(0.85f), 46);
        }
    });

    public static readonly Sprite BarTrack = Sketch.Centered(nameof(BarTrack), 520, 60, pen => pen
        .Box(0, 0, 510, 52, 26, Palette.Ink.WithAlpha(0.3f)).Box(0, 0, 490, 36, 18, Palette.Cream.WithAlpha(0.7f)));

    public static readonly Sprite BarFill = Sketch.Within(nameof(BarFill), 0, -18, 490, 18, pen => pen
        .Solid(Paths.Box(245, 0, 490, 36, 18), Palette.Green));
}
