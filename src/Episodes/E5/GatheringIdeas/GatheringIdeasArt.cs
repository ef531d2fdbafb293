/*
 * Draws the pictures of the space game in code, as static sprites that are made once and then
 * shared. Coordinates start from the middle of a sketch and y grows downwards, so the arrow's tip
 * at y -70 is its top. Later pen calls paint over earlier ones, which makes their order matter.
 * The costume and backdrop ideas go through Pattern, which adds the cream disc, the round clip and
 * the ring. Sizes here are only drawing units: GatheringIdeasScene gives a picture its width in
 * the world.
 */
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E5.GatheringIdeas;

/// <summary>Space, the little ship, the bubbles that ideas float in, patterns, rocks and chaos monsters.</summary>
internal static class GatheringIdeasArt
{
    /// <summary>
    /// The scene shows this 36 wide, which makes it 21 high, so it reaches past the play area of 30
    /// by 17 on all sides.
    /// </summary>
    public static Sprite Space { get; } = Sketch.Centered(nameof(Space), 1200, 700, pen =>
    {
        pen.Gradient(Paths.Box(0, 0, 1200, 700), Ink.Pale(0.08f), Purple.Shade(3))
            .Glow(-300, -120, 260, Purple.WithAlpha(0.35f))
            .Glow(340, 160, 300, Teal.WithAlpha(0.25f));
        // Scatters the stars by remainders instead of random numbers, so the sky looks the same on
        // every run. For i = 5, x is 1945 % 1200 - 600 = 145 and y is 1055 % 700 - 350 = 5, a
        // circle of radius 3.6 at opacity 0.62. Every seventh star is a sparkle.
        for (var i = 0; i < 140; i++)
        {
            var (x, y) = (i * 389 % 1200 - 600, i * 211 % 700 - 350);
            pen.Fill(i % 7 == 0 ? Paths.Sparkle(x, y, 7) : Paths.Circle(x, y, 1.6f + i % 3), White.WithAlpha(0.5f + i % 4 * 0.12f));
        }
    });

    /// <summary>The soft light around a planet or a star.</summary>
    public static Sprite Halo { get; } = Sketch.Centered(nameof(Halo), 200, 200, pen =>
        pen.Glow(0, 0, 100, Teal.Pale(0.5f).WithAlpha(0.22f)));

    /// <summary>
    /// A curve with one control point gets only halfway to it: the orange flame, with its control
    /// at 70, ends at y 15, and the yellow one at -5, so orange shows around the tip.
    /// </summary>
    public static Sprite Flame { get; } = Sketch.Centered(nameof(Flame), 100, 120, pen => pen
        .Solid("M-24 -40Q0 70 24 -40Z", Orange)
        .Solid("M-12 -40Q0 30 12 -40Z", Yellow));

    /// <summary>The shining bubble that an idea floats in.</summary>
    public static Sprite Bubble { get; } = Sketch.Centered(nameof(Bubble), 220, 220, pen => pen
        .Glow(0, 0, 108, Yellow.WithAlpha(0.45f))
        .Circle(0, 0, 84, White.WithAlpha(0.16f))
        .Line(Paths.Circle(0, 0, 84), Yellow.Pale(0.5f), 6)
        .Ellipse(-40, -46, 22, 12, White.WithAlpha(0.6f)));

    /// <summary>
    /// At y -40 and 40 the clip circle is only about 74 wide to either side, so the line ends at 80
    /// are cut off at the rim.
    /// </summary>
    public static Sprite Stripes { get; } = Pattern(nameof(Stripes), Red, pen => pen
        .Line("M-80 -40H80M-80 0H80M-80 40H80", Red, 18));

    public static Sprite Dots { get; } = Pattern(nameof(Dots), Blue, pen =>
    {
        // The outermost dots reach about 69 from the middle, inside the clip radius of 84, so none
        // is cut.
        foreach (var (x, y) in new[] { (-40, -40), (0, -40), (40, -40), (-40, 0), (0, 0), (40, 0), (-40, 40), (0, 40), (40, 40) })
            pen.Circle(x, y, 12, Blue);
    });

    /// <summary>
    /// The second zigzag is the first one moved down by 70.
    /// </summary>
    public static Sprite Zigzag { get; } = Pattern(nameof(Zigzag), Green, pen => pen
        .Line("M-80 -30L-50 -60L-20 -30L10 -60L40 -30L70 -60M-80 40L-50 10L-20 40L10 10L40 40L70 10", Green, 12));

    public static Sprite Hearts { get; } = Pattern(nameof(Hearts), Pink, pen =>
    {
        foreach (var (x, y) in new[] { (-34, -30), (34, -30), (0, 34) })
            pen.Fill(Paths.Heart(x, y, 24), Pink);
    });

    public static Sprite Stars { get; } = Pattern(nameof(Stars), Yellow, pen =>
    {
        foreach (var (x, y) in new[] { (-34, -30), (34, -30), (0, 34) })
            pen.Fill(Paths.Star(x, y, 28), Yellow.Shade(1));
    });

    public static Sprite Checks { get; } = Pattern(nameof(Checks), Orange, pen =>
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                // An even sum picks 8 of the 16 squares. Their places run -45, -15, 15, 45 in both
                // directions, which keeps the board centred.
                if ((row + column) % 2 == 0)
                    pen.Box(-45 + column * 30, -45 + row * 30, 30, 30, 0, Orange);
            }
        }
    });

    /// <summary>
    /// Serves both rocks of the scene, which differ only in width, 2.2 and 1.5.
    /// </summary>
    public static Sprite Rock { get; } = Sketch.Centered(nameof(Rock), 220, 200, pen => pen
        .Raised(Paths.Blob(0, 0, 92, 78, 11), Stone.Shade(1), 10)
        .Circle(-30, -16, 16, Stone.Shade(3))
        .Circle(30, 24, 11, Stone.Shade(3)));

    /// <summary>A friendly but messy chaos monster: a purple tangle with big eyes.</summary>
    public static Sprite ChaosMonster { get; } = Sketch.Centered(nameof(ChaosMonster), 240, 240, pen => pen
        .Fill(Paths.Fluff(0, 0, 96, 90, 11), Purple.Shade(1))
        .Line("M-60 -20Q-20 -70 20 -20Q60 30 80 -30M-70 40Q-10 80 50 50", Pink, 8)
        .Circle(-30, -10, 22, White).Circle(30, -10, 22, White)
        .Circle(-26, -6, 10, Ink).Circle(34, -6, 10, Ink)
        .Line("M-30 40Q0 56 30 40", Ink, 7));

    /// <summary>
    /// Points straight up. GatheringIdeasHelp.ArrowPlace counts on this when it takes 90 degrees
    /// off the angle, so a drawing that points elsewhere needs another offset there.
    /// </summary>
    public static Sprite Arrow { get; } = Sketch.Centered(nameof(Arrow), 140, 160, pen => pen
        .Raised("M0 -70L60 10H24V70H-24V10H-60Z", Yellow, 6));

    /// <summary>A round swatch with a pattern on it: an idea for a costume or a backdrop.</summary>
    private static Sprite Pattern(string name, Color color, Action<Sketch> draw) => Sketch.Centered(name, 200, 200, pen => pen
        .Circle(0, 0, 90, Cream)
        .Clip(Paths.Circle(0, 0, 84), draw)
        .Line(Paths.Circle(0, 0, 88), color.Shade(1), 6));
}
