using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.WashingHands;

/// <summary>
/// The washbasin, its tap and tools, and a pair of friendly hands. A hand is drawn in white so that it takes any skin colour, with its
/// thumb to the left: the left hand is the same picture mirrored.
/// </summary>
internal static class WashingHandsArt
{
    public const float HandWidth = 4.2f;

    /// <summary>The fingertips of the hand with its thumb to the left, from the thumb on, as parts of the hand's
    /// width from its middle.</summary>
    public static readonly Vector2[] Nails = [new(-0.426f, 0.17f), new(-0.176f, 0.37f), new(-0.059f, 0.45f), new(0.059f, 0.412f),
        new(0.176f, 0.297f)];

    private const string Palm = "M-85 -30Q-85 -60 -60 -64H60Q85 -64 85 -30V90Q85 160 0 160Q-85 160 -85 90Z";

    public static Sprite Hand { get; } = Sketch.Centered(nameof(Hand), 340, 440, pen => HandShape(pen, White));

    /// <summary>
    /// The forearm below the hand with its thumb to the left, in the hand's pixels, down past the bottom of the picture: the child sees
    /// their own arms come up from below to the hands over the basin. It is white, to take the hand's colour.
    /// </summary>
    public static Sprite Forearm { get; } = Sketch.Within(nameof(Forearm), ForearmLeft, ForearmTop, ForearmRight, ForearmBottom, pen => pen
        .Fill("M-76 100H76Q118 340 168 640H-28Q-58 340 -76 100Z", White));

    /// <summary>The sleeve pushed up the forearm, out of the water's way, in the forearm's pixels.</summary>
    public static Sprite Sleeve { get; } = Sketch.Within(nameof(Sleeve), ForearmLeft, ForearmTop, ForearmRight, ForearmBottom, pen => pen
        .Solid("M-64 346H128L184 640H-44Z", Yellow)
        .Solid(Paths.Box(32, 344, 220, 54, 27), Yellow.Pale(0.35f)));

    /// <summary>How wide the forearm's picture is, as wide as the picture of a hand is <see cref="HandWidth"/>.</summary>
    public static float ForearmWidth => HandWidth * (ForearmRight - ForearmLeft) / HandPixels;

    private const float HandPixels = 340;
    private const float ForearmLeft = -100;
    private const float ForearmTop = 90;
    private const float ForearmRight = 200;
    private const float ForearmBottom = 640;

    public static Sprite HandShadow { get; } = Sketch.Centered(nameof(HandShadow), 340, 440,
        pen => pen.At(8, 10, shape => HandShape(shape, White)));

    /// <summary>The creases of the palm, to be coloured a little darker than the hand.</summary>
    public static Sprite PalmCreases { get; } = Sketch.Centered(nameof(PalmCreases), 340, 440, pen => pen
        .Line("M-40 18Q10 4 58 2", White, 5)
        .Line("M-52 52Q-10 40 30 50", White, 5)
        .Line("M-58 -4Q-52 50 -30 110", White, 5));

    /// <summary>The nails of the five fingers, pale pink on any skin.</summary>
    public static Sprite FingerNails { get; } = Sketch.Centered(nameof(FingerNails), 340, 440, pen =>
    {
        foreach (var nail in Nails)
            pen.Ellipse(nail.X * 340, -nail.Y * 340, 13, 16, Color.Hex(0xFFE6E0).WithAlpha(0.85f));
    });

    /// <summary>A grey-brown crescent of dirt at a nail's tip.</summary>
    public static Sprite NailDirt { get; } = Sketch.Centered(nameof(NailDirt), 60, 50, pen => pen
        .Fill("M-24 -6Q0 20 24 -6Q24 14 0 18Q-24 14 -24 -6Z", Brown.Shade(1.5f)));

    public static Sprite Foam { get; } = Sketch.Centered(nameof(Foam), 240, 200, pen => pen
        .Fill(Paths.Fluff(0, 0, 100, 80, 11), White)
        .Circle(-40, -20, 16, Cream).Circle(30, 10, 12, Cream).Circle(50, -30, 8, Cream));

    public static Sprite Droplet { get; } = Sketch.Centered(nameof(Droplet), 40, 56, pen => pen
        .Solid("M0 -26Q18 2 18 12A18 18 0 0 1 -18 12Q-18 2 0 -26Z", Blue.Pale(0.35f)));

    /// <summary>A shiny tap on the wall, its spout pointing down at the middle of the picture's bottom.</summary>
    public static Sprite Tap { get; } = Sketch.Centered(nameof(Tap), 300, 220, pen => pen
        .Solid(Paths.Box(-132, -20, 22, 76, 10), Stone.Shade(1.1f))
        .Solid("M-130 -40H20Q60 -40 60 0V80H20V10Q20 0 10 0H-130Z", Stone.Pale(0.35f))
        .Solid("M10 80H70V100H10Z", Stone.Shade(1.3f))
        .Solid("M-70 -40V-70H-40V-40Z", Stone.Pale(0.2f))
        .Solid("M-100 -96H-10Q-2 -96 -2 -84Q-2 -70 -10 -70H-100Q-108 -70 -108 -84Q-108 -96 -100 -96Z", Red)
        .Circle(-55, -83, 8, White));

    /// <summary>Water falling from the tap, 1 wide and 6 long, its top at the picture's top.</summary>
    public static Sprite Water { get; } = Sketch.Centered(nameof(Water), 100, 600, pen => pen
        .Fill("M-26 -300H26Q34 0 40 300H-40Q-34 0 -26 -300Z", Blue.Pale(0.55f).WithAlpha(0.7f))
        .Line("M-8 -290Q-4 0 -12 290", White.WithAlpha(0.7f), 7));

    /// <summary>The white basin, seen from the front.</summary>
    public static Sprite Basin { get; } = Sketch.Centered(nameof(Basin), 1000, 300, pen => pen
        .Solid("M-480 -90H480Q460 140 0 140Q-460 140 -480 -90Z", White)
        .Ellipse(0, -90, 480, 44, Stone.Pale(0.6f))
        .Ellipse(0, -86, 420, 30, Blue.Pale(0.7f))
        .Ellipse(0, -82, 30, 8, Stone.Shade(1.2f)));

    /// <summary>The counter round the basin.</summary>
    public static Sprite Counter { get; } = Sketch.Centered(nameof(Counter), 2000, 300, pen => pen
        .Solid("M-1000 -150H1000V150H-1000Z", Teal.Pale(0.45f))
        .Fill("M-1000 -150H1000V-120H-1000Z", Teal.Pale(0.7f)));

    public static Sprite NailBrush { get; } = Sketch.Centered(nameof(NailBrush), 220, 140, pen =>
    {
        for (var x = -80; x <= 80; x += 20)
            pen.Fill(Paths.Box(x, 28, 12, 46, 6), White);
        pen.Solid(Paths.Box(0, -14, 200, 60, 28), Orange);
    });

    /// <summary>A striped towel hanging from its hook.</summary>
    public static Sprite Towel { get; } = Sketch.Centered(nameof(Towel), 220, 300, pen => pen
        .Circle(0, -128, 14, Stone.Shade(1.2f))
        .Solid("M-90 -110H90V130Q90 140 80 140H-80Q-90 140 -90 130Z", Purple.Pale(0.25f))
        .Fill("M-90 80H90V100H-90Z", Cream)
        .Fill("M-90 110H90V120H-90Z", Cream));

    private static void HandShape(Sketch pen, Color color)
    {
        pen.Fill(Palm, color);
        (float X, float Top)[] fingers = [(-60, -150), (-20, -177), (20, -164), (60, -125)];
        foreach (var (x, top) in fingers)
            pen.Fill(Paths.Box(x, (top + 20) / 2, 40, 20 - top, 20), color);
        pen.At(-92, 10, 1, -38, thumb => thumb.Fill(Paths.Box(0, -50, 42, 120, 21), color));
    }
}
