using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>The travel guide's book: its cover and pages, the tabs of its biomes, the photo frames and the round
/// badges of the entries.</summary>
internal static class TravelGuideArt
{
    public const float BookWidth = 16.4f;
    public const float BookHeight = 9.4f;
    public const float PageWidth = 7.6f;
    public const float PageHeight = 8.6f;
    public const float PhotoWidth = 5.9f;
    public const float PhotoHeight = 4.6f;
    public const float BadgeWidth = 1.8f;

    private static readonly Color CoverColor = Color.Hex(0x3F8F6B);
    private static readonly Color Paper = Palette.Cream;

    /// <summary>The open book's cover behind both pages, with its spine.</summary>
    public static Sprite Book { get; } = Sketch.Centered(nameof(Book), 1680, 980, pen => pen
        .Fill(Paths.Box(0, 14, 1660, 950, 60), Palette.Ink.WithAlpha(0.18f))
        .Raised(Paths.Box(0, 0, 1640, 940, 56), CoverColor, 14)
        .Fill(Paths.Box(0, 0, 36, 940, 10), CoverColor.Shade())
        .Fill(Paths.Box(-806, 0, 10, 900, 4), CoverColor.Pale(0.25f))
        .Fill(Paths.Box(806, 0, 10, 900, 4), CoverColor.Pale(0.25f)));

    /// <summary>The left page, shaded towards the spine at its right edge; the right page is its mirror.</summary>
    public static Sprite LeftPage { get; } = Sketch.Centered(nameof(LeftPage), 780, 880, DrawPage);

    public static Sprite RightPage { get; } = Sketch.Centered(nameof(RightPage), 780, 880, pen => pen.Flipped(DrawPage));

    /// <summary>A tab that sticks up from the top of the book, in the colour of its biome, with the biome's sign on it.</summary>
    public static Sprite Tab(EAnimalBiome biome) => Sketch.Centered($"Tab{biome}", 240, 190, pen => pen
        .Raised("M-110 90L-110 -40Q-110 -86 -64 -86L64 -86Q110 -86 110 -40L110 90Z", TabColor(biome), 10)
        .Stock(BiomeSign(biome), 0, -6, 120));

    /// <summary>The red dot of news on a tab or a map sign.</summary>
    public static Sprite News { get; } = Sketch.Centered(nameof(News), 120, 120, pen => pen
        .Solid(Paths.Circle(0, 0, 54), Palette.Red)
        .Fill("M-10 -34L10 -34L6 12L-6 12Z", Color.White)
        .Circle(0, 30, 9, Color.White));

    public static Color TabColor(EAnimalBiome biome) => biome switch
    {
        EAnimalBiome.Grassland => Palette.Yellow,
        EAnimalBiome.Tundra => Palette.Blue.Pale(0.2f),
        EAnimalBiome.Desert => Palette.Orange,
        _ => Palette.Green,
    };

    public static string BiomeSign(EAnimalBiome biome) => biome switch
    {
        EAnimalBiome.Grassland => "lion",
        EAnimalBiome.Tundra => "snowflake",
        EAnimalBiome.Desert => "cactus",
        _ => "deciduous-tree",
    };

    /// <summary>A photo with a white border, showing a little of the biome behind the animal: sky, far hills and ground.</summary>
    public static Sprite Photo(EAnimalBiome biome) => Sketch.Centered($"Photo{biome}", 560, 440, pen =>
    {
        var (sky, far, ground) = BiomeColours(biome);
        pen.Fill(Paths.Box(6, 10, 556, 436, 22), Palette.Ink.WithAlpha(0.16f));
        pen.Fill(Paths.Box(0, 0, 550, 430, 22), Color.White);
        pen.Clip(Paths.Box(0, -22, 500, 340, 12), inside => inside
            .Gradient(Paths.Box(0, -22, 500, 340, 0), sky.Pale(0.3f), sky)
            .Fill("M-260 60Q-160 -30 -60 30Q60 -50 160 20Q220 -10 260 10L260 200L-260 200Z", far)
            .Fill("M-260 90Q-80 60 60 84Q180 70 260 92L260 200L-260 200Z", ground));
    });

    /// <summary>The photo not taken yet: a grey frame in which the animal is only a shadow.</summary>
    public static Sprite LockedPhoto { get; } = Sketch.Centered(nameof(LockedPhoto), 560, 440, pen => pen
        .Fill(Paths.Box(6, 10, 556, 436, 22), Palette.Ink.WithAlpha(0.12f))
        .Fill(Paths.Box(0, 0, 550, 430, 22), Palette.Stone.Pale(0.6f))
        .Fill(Paths.Box(0, -22, 500, 340, 12), Palette.Stone.Pale(0.25f)));

    /// <summary>A round badge of an entry; the locked one is grey and carries a small padlock.</summary>
    public static Sprite Badge(Color color) => Sketch.Centered($"Badge{color}", 200, 200, pen => pen
        .Shadow(0, 88, 70)
        .Raised(Paths.Circle(0, 0, 86), color, 10)
        .Fill(Paths.Circle(0, 0, 72), Color.White.WithAlpha(0.85f)));

    /// <summary>A grey badge with a faint sign of what it will show, and a padlock on its edge.</summary>
    public static Sprite LockedBadge(string sign) => Sketch.Centered($"LockedBadge{sign}", 200, 200, pen => pen
        .Shadow(0, 88, 70)
        .Raised(Paths.Circle(0, 0, 86), Palette.Stone, 10)
        .Fill(Paths.Circle(0, 0, 72), Palette.Stone.Pale(0.5f))
        .Tinted(Palette.Stone.Shade(0.6f).WithAlpha(0.55f), faint => faint.Stock(sign, 0, 0, 96))
        .Stock("locked", 54, 50, 70));

    /// <summary>The ribbon that hangs from the top of the book once the chaos monster's pages are open.</summary>
    public static Sprite Bookmark { get; } = Sketch.Centered(nameof(Bookmark), 160, 420, pen => pen
        .Solid("M-60 -210L60 -210L60 170L0 120L-60 170Z", Palette.Purple, highlight: false)
        .Fill("M-40 -210L-30 -210L-30 140L-40 148Z", Color.White.WithAlpha(0.3f)));

    /// <summary>A round button with a chevron, for turning to the next (right) or the last (left) spread.</summary>
    public static Sprite TurnButton(bool right) => Sketch.Centered(right ? "TurnRight" : "TurnLeft", 170, 170, pen => pen
        .Shadow(0, 76, 60)
        .Raised(Paths.Circle(0, 0, 74), Palette.Orange, 10)
        .Line(right ? "M-14 -32L20 0L-14 32" : "M14 -32L-20 0L14 32", Color.White, 22));

    /// <summary>The front cover of the closed book, lying over the right page until the book is opened.</summary>
    public static Sprite Cover { get; } = Sketch.Centered(nameof(Cover), 800, 920, pen => pen
        .Raised(Paths.Box(0, 0, 790, 900, 50), CoverColor, 12)
        .Line(Paths.Box(0, 0, 690, 800, 36), CoverColor.Pale(0.3f), 10)
        .Circle(0, -60, 210, CoverColor.Pale(0.2f))
        .Stock("paw-prints", 0, -60, 300)
        .Stock("globe-showing-europe-africa", 0, 270, 130));

    private static void DrawPage(Sketch pen) => pen
        .Fill("M-380 -430L372 -440Q384 0 372 440L-380 430Z", Paper.Shade(0.4f))
        .Fill("M-380 -436L364 -430Q376 0 364 430L-380 436Z", Paper)
        .Gradient("M250 -432L364 -430Q376 0 364 430L250 432Z", Paper.WithAlpha(0), Paper.Shade(0.5f).WithAlpha(0.6f));

    private static (Color Sky, Color Far, Color Ground) BiomeColours(EAnimalBiome biome) => biome switch
    {
        EAnimalBiome.Grassland => (Color.Hex(0x8FD3FF), Color.Hex(0xC9C77A), Color.Hex(0xE2C76A)),
        EAnimalBiome.Tundra => (Color.Hex(0xBFE3FF), Color.Hex(0xDCE8F4), Color.Hex(0xF4F8FC)),
        EAnimalBiome.Desert => (Color.Hex(0xA8DBFF), Color.Hex(0xF0C886), Color.Hex(0xF6D89A)),
        _ => (Color.Hex(0x9ED8F7), Color.Hex(0x6DBE6A), Color.Hex(0x8ACF5E)),
    };
}
