namespace Korvani.Episodes.MiniGames.Animals;

/// <summary>
/// Whole animals, seen from the side and facing left as the stock's deer and geese do, for the animals whose stock pictures show only
/// the head. Each is square and centred like a stock picture, with its feet near the lower edge, so that it takes a stock picture's
/// place as it stands. Each is true to life: the polar bear white with a black nose, the fox red with black legs and a white tail tip,
/// the wolf grey with a pale muzzle, the lion tawny with a dark mane and a tuft on its tail, the frog green with its eyes on top.
/// </summary>
public static class AnimalFigures
{
    private static readonly Color Dark = Color.Hex(0x3A2A24);

    /// <summary>The whole animal in place of a noun's picture that shows only its head; any other noun's own picture.</summary>
    public static Sprite Whole(Noun noun) => InPlaceOf(noun.Picture.StockName) ?? noun.Picture;

    /// <summary>The whole animal in place of a stock picture that shows only its head; any other stock picture as it is.</summary>
    public static Sprite Whole(string stock) => InPlaceOf(stock) ?? Sprite.Stock(stock);

    private static Sprite? InPlaceOf(string? stock) => stock switch
    {
        "fox" or "fox-face" => Fox,
        "wolf" or "wolf-face" => Wolf,
        "polar-bear" => PolarBear,
        "lion" or "lion-face" => Lion,
        "frog" or "frog-face" => Frog,
        _ => null,
    };

    public static readonly Sprite Fox = Drawn("FoxFigure", pen => pen
        .Shadow(0, 100, 96)
        .Clip("M58 10C100 -4 126 22 124 62C122 82 104 86 96 74C92 52 80 40 56 36Z", tail => tail
            .Solid("M58 10C100 -4 126 22 124 62C122 82 104 86 96 74C92 52 80 40 56 36Z", Palette.Orange)
            .Circle(114, 76, 20, Palette.White))
        .Box(52, 74, 15, 52, 7, Palette.Orange.Shade(2)).Box(52, 90, 15, 22, 7, Dark)
        .Box(-38, 74, 15, 52, 7, Palette.Orange.Shade(2)).Box(-38, 90, 15, 22, 7, Dark)
        .Solid(Paths.Ellipse(8, 32, 70, 32), Palette.Orange)
        .Fill(Paths.Ellipse(-44, 42, 20, 20), Palette.Cream)
        .Box(34, 72, 17, 56, 8, Palette.Orange).Box(34, 90, 17, 24, 8, Dark)
        .Box(-56, 72, 17, 56, 8, Palette.Orange).Box(-56, 90, 17, 24, 8, Dark)
        .Solid("M-46 24C-46 2 -52 -14 -58 -24L-62 -60L-80 -38L-98 -60L-102 -26C-108 -16 -114 -10 -122 -4C-118 8 -102 12 -88 14C-74 24 -58 32 -46 24Z",
            Palette.Orange)
        .Fill("M-122 -4C-116 8 -102 12 -88 14C-78 20 -66 24 -58 20C-72 8 -92 2 -122 -4Z", Palette.Cream)
        .Fill("M-66 -32L-64 -52L-76 -38Z", Dark).Fill("M-94 -32L-96 -52L-84 -38Z", Dark)
        .Circle(-86, -14, 5, Palette.Ink).Circle(-121, -4, 6, Palette.Ink));

    public static readonly Sprite Wolf = Drawn("WolfFigure", pen => pen
        .Shadow(0, 100, 104)
        .Solid("M66 4C94 8 108 40 106 80C100 94 84 92 82 80C82 56 72 40 58 32Z", Color.Hex(0x8A8E9E))
        .Clip("M66 4C94 8 108 40 106 80C100 94 84 92 82 80C82 56 72 40 58 32Z", tip => tip.Circle(96, 88, 14, Palette.Ink.Pale(0.2f)))
        .Box(56, 66, 16, 68, 8, Color.Hex(0x6C7080)).Box(-40, 66, 16, 68, 8, Color.Hex(0x6C7080))
        .Solid(Paths.Ellipse(8, 20, 76, 36), Color.Hex(0x8A8E9E))
        .Fill(Paths.Ellipse(4, 42, 50, 14), Color.Hex(0xD9DCE4))
        .Fill(Paths.Ellipse(-46, 30, 24, 26), Color.Hex(0xD9DCE4))
        .Box(38, 64, 18, 72, 9, Color.Hex(0x8A8E9E)).Box(-58, 64, 18, 72, 9, Color.Hex(0x8A8E9E))
        .Solid("M-46 14C-48 -6 -56 -20 -62 -30L-64 -58L-80 -40L-96 -58L-100 -28C-108 -20 -116 -14 -126 -10C-124 4 -106 8 -90 10C-74 22 -58 26 -46 14Z",
            Color.Hex(0x8A8E9E))
        .Fill("M-126 -10C-124 4 -106 8 -90 10C-78 18 -66 20 -58 16C-72 4 -94 -2 -126 -10Z", Color.Hex(0xD9DCE4))
        .Fill("M-68 -34L-66 -50L-76 -40Z", Palette.Ink.Pale(0.3f)).Fill("M-92 -34L-94 -50L-84 -40Z", Palette.Ink.Pale(0.3f))
        .Circle(-86, -20, 5, Palette.Ink).Circle(-124, -10, 6, Palette.Ink));

    public static readonly Sprite PolarBear = Drawn("PolarBearFigure", pen => pen
        .Shadow(0, 100, 112)
        .Box(62, 68, 30, 64, 14, Color.Hex(0xDCD8CB)).Box(-38, 68, 30, 64, 14, Color.Hex(0xDCD8CB))
        .Solid("M-70 20C-74 -20 -30 -36 20 -34C80 -32 110 -6 108 34C106 60 80 72 40 72C-10 72 -62 62 -70 20Z", Color.Hex(0xF6F3E8))
        .Box(40, 66, 32, 68, 15, Color.Hex(0xF6F3E8)).Box(-60, 66, 32, 68, 15, Color.Hex(0xF6F3E8))
        .Line("M40 98H58M-60 98H-42", Color.Hex(0xC9C4B4), 4)
        .Solid("M-60 34C-70 14 -84 0 -100 -4C-112 -6 -124 -2 -126 8C-126 18 -114 24 -100 26C-88 30 -74 42 -56 48Z", Color.Hex(0xF6F3E8))
        .Circle(-90, -6, 9, Color.Hex(0xE6E1D2)).Circle(-90, -6, 4, Color.Hex(0xC9C4B4))
        .Circle(-104, 4, 4.5f, Palette.Ink).Circle(-124, 8, 6.5f, Palette.Ink)
        .Line("M-124 18Q-114 22 -106 20", Palette.Ink.Pale(0.4f), 3));

    public static readonly Sprite Lion = Drawn("LionFigure", pen => pen
        .Shadow(0, 100, 104)
        .Line("M76 20C104 20 110 50 118 70", Color.Hex(0xD9973C), 9)
        .Solid(Paths.Ellipse(120, 74, 10, 13), Color.Hex(0x8A4A22))
        .Box(58, 68, 18, 64, 9, Color.Hex(0xC2843A)).Box(-36, 68, 18, 64, 9, Color.Hex(0xC2843A))
        .Solid(Paths.Ellipse(14, 28, 72, 32), Color.Hex(0xE3A84F))
        .Box(40, 66, 20, 68, 10, Color.Hex(0xE3A84F)).Box(-54, 66, 20, 68, 10, Color.Hex(0xE3A84F))
        .Solid(Paths.Fluff(-66, -6, 54, 56, 11), Color.Hex(0xA8582A))
        .Solid("M-56 -18C-58 -34 -72 -42 -88 -40C-104 -38 -114 -24 -116 -8C-122 0 -124 10 -118 16C-108 24 -90 22 -78 22C-64 20 -54 6 -56 -18Z",
            Color.Hex(0xEDB65E))
        .Fill(Paths.Ellipse(-106, 12, 14, 10), Palette.Cream)
        .Circle(-70, -38, 8, Color.Hex(0xEDB65E))
        .Circle(-90, -18, 5, Palette.Ink).Fill("M-124 2L-112 2L-118 10Z", Color.Hex(0x6B3A2A)));

    public static readonly Sprite Frog = Drawn("FrogFigure", pen => pen
        .Shadow(0, 100, 100)
        .Solid("M60 98C100 98 112 60 92 34C76 14 44 26 48 56C50 72 30 86 40 98Z", Palette.Green.Shade(0.6f))
        .Solid("M-92 54C-96 10 -60 -20 -6 -20C50 -20 90 16 84 60C80 90 40 98 -10 98C-60 98 -90 86 -92 54Z", Palette.Green)
        .Fill("M-86 62C-80 86 -50 94 -10 94C20 94 30 86 24 76C0 84 -50 82 -86 62Z", Palette.Lime.Pale(0.4f))
        .Solid("M54 96C90 96 98 70 80 50C64 38 46 52 52 70C56 82 30 90 34 98Z", Palette.Green)
        .Line("M18 100H72", Palette.Green.Shade(1.4f), 10)
        .Line("M-52 62L-60 98M-64 98H-44", Palette.Green.Shade(0.4f), 11)
        .Solid(Paths.Circle(-48, -24, 26), Palette.Green)
        .Circle(-50, -26, 17, Palette.White).Circle(-56, -26, 9, Palette.Ink).Circle(-59, -30, 3, Palette.White)
        .Line("M-94 36Q-60 52 -22 38", Palette.Green.Shade(1.6f), 5)
        .Circle(-84, 14, 3, Palette.Green.Shade(2)));

    /// <summary>A figure drawn on a square of 256 pixels, shown at the size of a stock picture.</summary>
    private static Sprite Drawn(string name, Action<Sketch> draw) => Sketch.Centered(name, 128, 128, pen => pen.At(0, 0, 0.5f, 0, draw));
}
