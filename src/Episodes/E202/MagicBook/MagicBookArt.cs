using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.MagicBook;

/// <summary>The open book, its turning page, the ice cream and the birthday cake. Sketches count y downwards; a unit
/// is a hundred points.</summary>
internal static class MagicBookArt
{
    public const float ScoopSize = 1.45f;

    /// <summary>The flavours, each in its colour.</summary>
    public static readonly Color[] Flavours = [Pink, Brown, Yellow.Pale(0.55f), Lime];

    /// <summary>The open book lying on the table, with its purple cover round two cream pages.</summary>
    public static Sprite Book { get; } = Sketch.Centered(nameof(Book), 1640, 960, pen => pen
        .Box(0, 30, 1600, 900, 60, Ink.WithAlpha(0.14f))
        .Solid(Paths.Box(0, 0, 1600, 900, 60), Purple)
        .Box(-392, -6, 760, 830, 28, Cream.Shade(0.4f)).Box(392, -6, 760, 830, 28, Cream.Shade(0.4f))
        .Box(-392, -14, 752, 820, 28, Cream).Box(392, -14, 752, 820, 28, Cream)
        .Line("M0 -420 L0 410", Purple.Shade(), 10));

    /// <summary>A page turning over the spine: it lies to the right of its pivot.</summary>
    public static Sprite TurningPage { get; } = Sketch.Within(nameof(TurningPage), 0, -420, 770, 420, pen => pen
        .Box(385, 0, 752, 820, 28, Cream.Shade(0.2f)));

    /// <summary>The wafer cone.</summary>
    public static Sprite Cone { get; } = Sketch.Centered(nameof(Cone), 220, 300, pen => pen
        .Solid("M-100 -130 L100 -130 L0 140 Z", Wood)
        .Line("M-60 -80 L40 60 M0 -130 L60 -40 M60 -130 L-30 80 M-20 -130 L-70 -60", Wood.Shade(), 6));

    /// <summary>An empty place for a scoop, dashed.</summary>
    public static Sprite EmptyScoop { get; } = Sketch.Centered(nameof(EmptyScoop), 160, 160, pen => pen
        .Circle(0, 0, 70, Ink.WithAlpha(0.06f))
        .Line(Paths.Circle(0, 0, 70), Ink.Pale(0.5f), 6, dash: 16, gap: 12));

    public static Sprite Scoop(Color flavour) => Sketch.Centered($"Scoop{flavour}", 170, 170, pen => pen
        .Solid(Paths.Blob(0, 0, 76, 70, 7), flavour));

    /// <summary>A tub of a flavour, with a scoop on it to take.</summary>
    public static Sprite Tub { get; } = Sketch.Centered(nameof(Tub), 220, 150, pen => pen
        .Shadow(0, 60, 100)
        .Solid("M-100 -40 L100 -40 L80 60 L-80 60 Z", Blue.Pale(0.35f))
        .Box(0, -44, 210, 22, 10, Blue.Pale(0.1f)));

    /// <summary>The birthday cake, without candles.</summary>
    public static Sprite Cake { get; } = Sketch.Standing(nameof(Cake), 420, 280, pen => pen
        .Shadow(0, 0, 200)
        .Solid(Paths.Box(0, -100, 380, 190, 30), Pink.Pale(0.3f))
        .Solid("M-190 -150 Q-150 -110 -110 -150 Q-70 -110 -30 -150 Q10 -110 50 -150 Q90 -110 130 -150 Q170 -110 190 -150 L190 -196 L-190 " +
            "-196 Z", Cream)
        .Circle(-110, -80, 14, Red).Circle(0, -60, 14, Yellow).Circle(110, -80, 14, Blue));

    /// <summary>A candle with its flame, standing on its foot.</summary>
    public static Sprite Candle { get; } = Sketch.Standing(nameof(Candle), 70, 200, pen => pen
        .Solid(Paths.Box(0, -60, 32, 120, 8), Blue.Pale(0.2f))
        .Line("M-16 -30 L16 -50 M-16 -70 L16 -90", White.WithAlpha(0.8f), 6)
        .Glow(0, -150, 40, Yellow.WithAlpha(0.5f))
        .Fill("M0 -185 Q24 -150 0 -128 Q-24 -150 0 -185 Z", Orange));

    /// <summary>The round button that puts a candle on the cake.</summary>
    public static Sprite CandleButton { get; } = Sketch.Centered(nameof(CandleButton), 220, 230, pen => pen
        .Raised(Paths.Circle(0, 0, 100), Orange, 12)
        .Solid(Paths.Box(-8, 22, 30, 96, 8), Blue.Pale(0.2f))
        .Glow(-8, -46, 34, Yellow.WithAlpha(0.6f))
        .Fill("M-8 -78 Q14 -48 -8 -28 Q-30 -48 -8 -78 Z", Yellow)
        .Text("+", 52, -30, 80, White));

    /// <summary>Flexi's age, big on a sun-coloured badge.</summary>
    public static Sprite Age(int years) => Sketch.Centered($"Age{years}", 300, 300, pen => pen
        .Raised(Paths.Circle(0, 0, 130), Yellow, 10)
        .Text($"{years}", 0, 0, 200, Ink));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Purple.Pale(0.5f))
        .Picture(Book, 0, 40, 380).Picture(Cone, -90, 70, 90).Picture(Scoop(Pink), -90, 0, 80).Picture(Cake, 90, 110, 140));
}
