namespace Korvani.Episodes.E8.LetterRush;

internal static class LetterRushArt
{
    private static readonly Color Hull = Palette.Red;
    private static readonly Color Crate = Palette.Wood;

    /// <summary>A flat cargo boat, 600 by 170, its bow to the left and a little wheelhouse at the stern; the deck is
    /// 25 above the middle.</summary>
    public static readonly Sprite Boat = Sketch.Centered(nameof(Boat), 600, 170, pen => pen
        .Ellipse(0, 78, 280, 10, Palette.Ink.WithAlpha(0.12f))
        .Solid("M-295 -25L285 -25Q292 -25 290 -15L262 58Q255 72 238 72L-200 72Q-222 72 -236 58Z", Hull)
        .Fill(Paths.Box(10, -14, 560, 14, 6), Palette.Cream)
        .Circle(-170, 26, 11, Palette.Cream).Circle(-110, 26, 11, Palette.Cream).Circle(-50, 26, 11, Palette.Cream)
        .Fill("M-282 -25L285 -25L285 -31L-290 -31Z", Hull.Shade(0.6f)));

    /// <summary>The foam the boats ride in, drawn over the hull's foot; it takes the colour of the sea beneath it.</summary>
    public static readonly Sprite Waves = Sketch.Centered(nameof(Waves), 640, 60, pen => pen
        .Fill("M-320 0Q-290 -22 -260 0T-200 0T-140 0T-80 0T-20 0T40 0T100 0T160 0T220 0T280 0T320 0L300 22Q0 34 -300 22Z",
            Palette.White.WithAlpha(0.35f))
        .Line("M-300 -2Q-280 -14 -260 -2M-60 -2Q-40 -14 -20 -2M180 -2Q200 -14 220 -2", Palette.White.WithAlpha(0.85f), 6));

    /// <summary>An open wooden crate seen from the side, 150 by 120.</summary>
    public static readonly Sprite Box = Sketch.Centered(nameof(Box), 150, 120, pen => pen
        .Solid(Paths.Box(0, 8, 146, 104, 10), Crate)
        .Line("M-66 -10L66 -10M-66 28L66 28", Crate.Shade(0.7f), 6)
        .Line("M-50 -40L-50 56M50 -40L50 56", Crate.Shade(0.5f), 8));

    /// <summary>The tile that carries a letter, 130 by 130.</summary>
    public static readonly Sprite Tile = Sketch.Centered(nameof(Tile), 130, 130, pen => pen
        .Raised(Paths.Box(0, 0, 124, 118, 26), Palette.Cream, 7));

    /// <summary>The board at the top on which the word is laid, 900 by 220.</summary>
    public static readonly Sprite Board = Sketch.Centered(nameof(Board), 900, 220, pen => pen
        .Solid(Paths.Box(0, 0, 896, 214, 44), Palette.Wood)
        .Fill(Paths.Box(0, 0, 860, 178, 34), Palette.Cream));

    /// <summary>A tall rock that rises out of the sea for Blub to sit on, 300 by 380, its flat top 30 below
    /// the sketch's top edge.</summary>
    public static readonly Sprite Rock = Sketch.Centered(nameof(Rock), 300, 380, pen => pen
        .Solid("M-150 190Q-140 40 -110 -120Q-100 -160 -40 -160Q40 -168 90 -150Q120 -130 118 -60Q130 60 150 190Z", Palette.Stone)
        .Fill("M-60 -30Q-40 40 -70 120M40 -90Q70 0 50 90", Palette.Stone.Shade(0.4f))
        .Fill("M-150 178Q-75 160 0 176T150 178L150 190L-150 190Z", Palette.White.WithAlpha(0.6f)));

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Fill(Paths.Box(0, 120, 440, 200, 30), Palette.Water)
        .Picture(Boat, 0, 110, 400)
        .Picture(Box, -90, 40, 110).Picture(Tile, -90, 36, 80).Text("a", -90, 36, 64, Palette.Ink)
        .Picture(Box, 40, 40, 110).Picture(Tile, 40, 36, 80).Text("B", 40, 36, 64, Palette.Ink)
        .Picture(Tile, 110, -120, 110).Text("m", 110, -120, 84, Palette.Orange));
}
