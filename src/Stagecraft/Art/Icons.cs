/*
 * Draws each sign once, when the class is initialised, and keeps it as a shared sprite. Signs made
 * of strokes alone go through Lined, which gives them one width and colour; the others hand their
 * own drawing to Icon. Both end in a centred sketch of 100 by 100, so coordinates run from -50 to
 * 50 with y pointing down. RoundButton lays any such sprite over coloured discs and makes a new
 * picture on each call.
 */
namespace Korvani.Stagecraft.Art;

/// <summary>White signs for buttons, one unit square, and the round buttons that carry them.</summary>
public static class Icons
{
    private const float Stroke = 17;

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the sprites whose drawings
    /// read it.
    /// </summary>
    private static readonly Color White = Color.White;

    /// <summary>
    /// The shaft ends at -28, just short of the head's tip at -30, so that it does not poke out
    /// beyond it. Forward is the same path with x negated.
    /// </summary>
    public static Sprite Back { get; } = Lined(nameof(Back), "M32 0H-28M-2 -28L-30 0L-2 28");

    public static Sprite Forward { get; } = Lined(nameof(Forward), "M-32 0H28M2 -28L30 0L2 28");

    public static Sprite Left { get; } = Lined(nameof(Left), "M12 -30L-18 0L12 30");

    public static Sprite Right { get; } = Lined(nameof(Right), "M-12 -30L18 0L-12 30");

    public static Sprite Up { get; } = Lined(nameof(Up), "M-30 12L0 -18L30 12");

    public static Sprite Down { get; } = Lined(nameof(Down), "M-30 -12L0 18L30 -12");

    public static Sprite Check { get; } = Lined(nameof(Check), "M-30 2L-9 24L31 -22");

    public static Sprite Close { get; } = Lined(nameof(Close), "M-24 -24L24 24M24 -24L-24 24");

    public static Sprite Plus { get; } = Lined(nameof(Plus), "M-29 0H29M0 -29V29");

    public static Sprite Minus { get; } = Lined(nameof(Minus), "M-29 0H29");

    public static Sprite Download { get; } = Lined(nameof(Download), "M0 -34V8M-21 -10L0 11L21 -10M-28 34H28");

    public static Sprite Help { get; } = Icon(nameof(Help), pen => pen
        .Line("M-20 -20C-20 -46 22 -44 21 -19C20 -4 0 -4 0 12", White, 15).Circle(0, 36, 9, White));

    /// <summary>
    /// The corners' mean x is about -1, so the triangle looks centred although it reaches further
    /// right than left.
    /// </summary>
    public static Sprite Play { get; } =
        Icon(nameof(Play), pen => pen.Fill(Paths.Polygon([new(-24, -42), new(44, 0), new(-24, 42)], 14), White));

    /// <summary>
    /// The second triangle starts at x 2, before the first one's tip at 8, so the two join into one
    /// sign.
    /// </summary>
    public static Sprite Skip { get; } = Icon(nameof(Skip), pen => pen
        .Fill(Paths.Polygon([new(-36, -34), new(8, 0), new(-36, 34)], 10), White)
            .Fill(Paths.Polygon([new(2, -34), new(46, 0), new(2, 34)], 10), White));

    /// <summary>
    /// The flags 1 1 choose the long way round, clockwise, which leaves a gap at the upper right
    /// where the arrowhead sits.
    /// </summary>
    public static Sprite Replay { get; } = Icon(nameof(Replay), pen => pen
        .Line("M29 10A30 30 0 1 1 16 -24", White, 15).Fill(Paths.Polygon([new(32, -48), new(42, -4), new(-2, -8)], 6), White));

    public static Sprite Home { get; } = Icon(nameof(Home), pen => pen
        .Line("M-36 -2L0 -34L36 -2", White, 13).Fill("M0 -30L28 -4V34H9V10H-9V34H-28V-4Z", White));

    /// <summary>
    /// The shackle's ends at y -6 lie inside the body, whose top edge is at 14 - 24 = -10, so no
    /// gap shows.
    /// </summary>
    public static Sprite Lock { get; } = Icon(nameof(Lock), pen => pen.Line("M-17 -6V-20a17 17 0 0 1 34 0V-6", White, 10)
        .Box(0, 14, 62, 48, 11, White));

    public static Sprite Speaker { get; } = Icon(nameof(Speaker), pen => pen
        .Fill(Paths.Polygon([new(-40, -15), new(-22, -15), new(4, -38), new(4, 38), new(-22, 15), new(-40, 15)], 6), White)
        .Line("M18 -13Q26 0 18 13M30 -26Q47 0 30 26", White, 8));

    /// <summary>
    /// A ring of radius 22 drawn 17 wide reaches out to 30.5. The teeth start at about 27, inside
    /// it, and so stay attached; the diagonal ones match, as 19 and 19 lie about 27 from the
    /// centre.
    /// </summary>
    public static Sprite Gear { get; } = Icon(nameof(Gear), pen => pen
        .Line(Paths.Circle(0, 0, 22), White, 17)
            .Line("M0 -27V-35M0 27V35M-27 0H-35M27 0H35M-19 -19L-25 -25M19 19L25 25M19 -19L25 -25M-19 19L-25 25", White, 15));

    public static Sprite Star { get; } = Icon(nameof(Star), pen => pen.Fill(Paths.Star(0, 3, 48), White));

    /// <summary>
    /// The three fingers end at y 10 to 16, below the palm's top edge at 1, so they merge with it;
    /// the last stroke is the thumb.
    /// </summary>
    public static Sprite Hand { get; } = Icon(nameof(Hand), pen => pen
        .Line("M-8 -36V10M8 -6V14M23 0V16M-8 30L-30 8", White, 15).Box(7, 22, 47, 42, 18, White));

    /// <summary>A round button with a white rim, 1.5 units wide.</summary>
    public static Sprite RoundButton(Sprite icon, Color color) => Sketch.Centered($"{icon.Name}Button", 150, 162, pen => pen
        .Circle(0, 8, 71, color.Shade(2)).Circle(0, 0, 73, Palette.Cream).Circle(0, 0, 66, color).Picture(icon, 0, 0, 100));

    private static Sprite Lined(string name, string path) => Icon(name, pen => pen.Line(path, White, Stroke));

    /// <summary>
    /// Strokes near the border need room for half their width within the 50 units on each side.
    /// </summary>
    private static Sprite Icon(string name, Action<Sketch> draw) => Sketch.Centered(name, 100, 100, draw);
}
