namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>The pictures of letter words that the stock lacks.</summary>
internal static class LetterArt
{
    private static readonly Color Snow = Color.Hex(0xF4FAFF);
    private static readonly Color Ice = Color.Hex(0xBFDDF2);

    /// <summary>A dome of snow blocks with a low round door, on a little drift.</summary>
    public static Sprite Igloo { get; } = Sketch.Standing("LetterIgloo", 128, 100, pen => pen
        .Shadow(0, 0, 60)
        .Solid("M-58 0A58 58 0 0 1 58 0Z", Snow)
        .Line("M-54 -22H54M-40 -44H40M-20 -22V0M20 -22V0M-30 -44V-22M10 -44V-22M30 -44V-22M-8 -58V-44", Ice, 3)
        .Solid("M-18 0V-14A18 18 0 0 1 18 -14V0Z", Ice.Shade(), highlight: false)
        .Fill("M-11 0V-12A11 11 0 0 1 11 -12V0Z", Palette.Ink.WithAlpha(0.75f)));

    private static readonly Color Sand = Color.Hex(0xE9C27A);

    /// <summary>A pyramid of sandstone blocks, its sunny face and its shaded side.</summary>
    public static Sprite Pyramid { get; } = Sketch.Standing("LetterPyramid", 128, 100, pen => pen
        .Shadow(0, 0, 64)
        .Solid("M-62 0L0 -96L24 0Z", Sand)
        .Solid("M24 0L0 -96L62 -9Z", Sand.Shade(), highlight: false)
        .Line("M-46.5 -24H18M-31 -48H12M-15.5 -72H6M-22 -24V0M-6 -48V-24M-14 -72V-48", Sand.Shade(), 2.5f));

    /// <summary>A smiling woman with a crown on her head.</summary>
    public static Sprite Queen { get; } = Sketch.Centered("LetterQueen", 128, 128, pen => pen
        .Stock("woman", 0, 12, 104)
        .Stock("crown", 0, -44, 50));
}
