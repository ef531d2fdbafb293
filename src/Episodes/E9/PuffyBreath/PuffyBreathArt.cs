namespace Korvani.Episodes.E9.PuffyBreath;

/// <summary>What the stock lacks for Puffy's reef: the mean fish, the seaweed that breathes along and the anger bar.</summary>
internal static class PuffyBreathArt
{
    /// <summary>A grumpy fish facing right: frowning brow, pouting mouth, spiky fins.</summary>
    public static readonly Sprite MeanFish = Sketch.Centered(nameof(MeanFish), 260, 180, pen => pen
        .Solid("M-96 0L-128 -50Q-112 0 -128 50Z", Palette.Purple.Shade(1))
        .Solid("M-30 -58L-6 -88L12 -62L34 -86L46 -56Z", Palette.Purple.Shade(1))
        .Solid(Paths.Ellipse(10, 0, 104, 66), Palette.Purple)
        .Ellipse(20, 26, 60, 26, Palette.Purple.Pale(0.35f))
        .Circle(58, -14, 20, Palette.White)
        .Circle(64, -12, 10, Palette.Ink)
        .Line("M34 -44L80 -30", Palette.Ink, 9)
        .Line("M84 30Q96 20 108 30", Palette.Ink, 7));

    /// <summary>A strand of kelp, rooted at its bottom.</summary>
    public static readonly Sprite Seaweed = Sketch.Standing(nameof(Seaweed), 120, 420, pen => pen
        .Solid("M-14 0C-40 -80 30 -130 0 -210C-30 -290 36 -330 10 -410C40 -340 -4 -290 26 -210C56 -130 -8 -80 16 0Z", Palette.Green)
        .Solid("M-40 0C-60 -60 -20 -110 -44 -170C-20 -120 -34 -60 -24 0Z", Palette.Teal));

    /// <summary>The bar's empty track.</summary>
    public static readonly Sprite BarTrack = Sketch.Centered(nameof(BarTrack), 620, 70, pen => pen
        .Box(0, 0, 610, 60, 30, Palette.Ink.WithAlpha(0.35f))
        .Box(0, 0, 590, 42, 21, Palette.Cream.WithAlpha(0.6f)));

    /// <summary>The bar's fill, pivoted on its left end so that scaling it fills from the left.</summary>
    public static readonly Sprite BarFill = Sketch.Within(nameof(BarFill), 0, -21, 590, 21, pen => pen
        .Solid(Paths.Box(295, 0, 590, 42, 21), Palette.Red));
}
