namespace Korvani.Episodes.E8.HungryFish;

internal static class HungryFishArt
{
    /// <summary>A clear bubble: a pale rim, a sheen and two glints, so that its letter reads well through it.</summary>
    public static readonly Sprite Bubble = Tinted(nameof(Bubble), Palette.Cream);

    public static readonly Sprite PinkBubble = Tinted(nameof(PinkBubble), Palette.Pink);

    public static readonly Sprite BlueBubble = Tinted(nameof(BlueBubble), Palette.Water);

    /// <summary>The fish's speech bubble, with its tail down towards the fish.</summary>
    public static readonly Sprite SpeechBubble = Sketch.Centered(nameof(SpeechBubble), 170, 170, pen => pen
        .Fill("M-20 50L-34 80L8 54Z", Palette.Cream)
        .Solid(Paths.Circle(0, -6, 64), Palette.Cream, highlight: false));

    public static readonly Sprite BarTrack = Sketch.Centered(nameof(BarTrack), 640, 90, pen => pen
        .Box(0, 0, 636, 86, 43, Palette.Ink.WithAlpha(0.35f))
        .Box(0, 0, 612, 62, 31, Palette.Cream.WithAlpha(0.5f)));

    /// <summary>The bar's fill, whose pivot is its left end.</summary>
    public static readonly Sprite BarFill = Sketch.Within(nameof(BarFill), 0, -31, 612, 31, pen => pen
        .Box(306, 0, 612, 62, 31, Palette.Yellow)
        .Box(306, -12, 560, 14, 7, Palette.White.WithAlpha(0.45f)));

    private static Sprite Tinted(string name, Color tint) => Sketch.Centered(name, 170, 170, pen => pen
        .Circle(0, 0, 80, tint.Pale().WithAlpha(0.75f))
        .Line(Paths.Circle(0, 0, 78), Palette.White.WithAlpha(0.95f), 6)
        .Line("M-52 -30A60 60 0 0 1 -22 -58", Palette.White, 9)
        .Circle(40, 44, 7, Palette.White.WithAlpha(0.8f)));
}
