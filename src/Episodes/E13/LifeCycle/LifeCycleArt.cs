/*
 * Draws the pictures of the frog's life cycle in code, each as a sprite made once and then shared.
 * Points are counted with y growing downwards, so heights are negative: centred sketches are drawn
 * around their middle, standing ones upwards from the ground at y = 0. Within a sketch, later
 * calls paint over earlier ones, so the order of calls decides what hides what. The order of
 * members counts too, because static initializers run from top to bottom: the colours come before
 * Stages, and Thumbnail comes after the two pictures it reuses.
 */
namespace Korvani.Episodes.E13.LifeCycle;

/// <summary>The tadpole as it grows into a frog, facing right; the algae, the big fish, the lily pad, the fly
/// and the frog's tongue.</summary>
internal static class LifeCycleArt
{
    private static readonly Color Skin = Color.Hex(0x4E5B2E);
    private static readonly Color Belly = Color.Hex(0x9BAA5C);
    private static readonly Color FrogGreen = Color.Hex(0x5DAE3E);

    /// <summary>The four looks of the growing tadpole: a plain one, with back legs, with all four legs, and the froglet.</summary>
    public static IReadOnlyList<Sprite> Stages { get; } = [Stage(0), Stage(1), Stage(2), Stage(3)];

    /// <summary>
    /// Features add up with the number: from 1 the back legs, from 2 the front legs too, and 3 also
    /// swaps in the frog's green, a bigger body and a short tail. LifeCycleGame.StageAfter likewise
    /// counts looks from 0, least grown first.
    /// </summary>
    private static Sprite Stage(int stage) => Sketch.Centered($"Tadpole{stage}", 260, 170, pen =>
    {
        var froglet = stage == 3;
        var body = froglet ? FrogGreen : Skin;
        // The long tail ends at x = -124, the froglet's at -92. Both start inside the body's
        // ellipse, which is painted later and hides the join.
        var tail = stage switch
        {
            3 => "M-30 -6Q-70 -10 -92 0Q-70 10 -30 10Z",
            _ =>
            "M-20 -18Q-80 -46 -124 -8Q-90 6 -124 22Q-78 40 -20 18Z"
        };
        pen.Fill(tail, body.Pale(0.25f).WithAlpha(0.9f));
        if (stage >= 1)
            pen.Line("M-18 24Q-40 58 -66 52L-84 58", body.Shade(0.4f), 14).Line("M-18 -18Q-40 -52 -66 -46L-84 -52", body.Shade(0.4f), 14);
        if (stage >= 2)
            pen.Line("M40 28Q44 50 62 56", body.Shade(0.4f), 12).Line("M40 -22Q44 -44 62 -50", body.Shade(0.4f), 12);
        // Painted after tail and legs to cover their roots. White, pupil and glint shift from x =
        // 56 to 60 to 62, so the eye looks ahead, to the right.
        pen.Solid(Paths.Ellipse(26, 2, froglet ? 64 : 58, froglet ? 46 : 44), body)
            .Ellipse(34, 14, 38, 20, (froglet ? Color.Hex(0xCDE8A0) : Belly).WithAlpha(0.8f))
            .Circle(56, -16, 14, Color.White)
            .Circle(60, -16, 8, Palette.Ink)
            .Circle(62, -19, 3, Color.White)
            .Line("M70 10Q78 14 84 8", Palette.Ink.WithAlpha(0.6f), 4);
    });

    /// <summary>
    /// Only the left half of legs, eyes and feet is written out; BothSides mirrors it across x = 0.
    /// The hind legs come before the body to be partly hidden by it, the eyes after it to sit on
    /// top.
    /// </summary>
    public static Sprite Frog { get; } = Sketch.Standing(nameof(Frog), 260, 220, pen => pen
        .Shadow(0, 0, 100)
        .BothSides(side => side
            .Solid("M-60 -10Q-120 -10 -112 -60Q-100 -92 -64 -64Z", FrogGreen.Shade(0.5f))
            .Ellipse(-96, -6, 34, 12, FrogGreen.Shade(0.6f)))
        .Solid(Paths.Ellipse(0, -70, 92, 66), FrogGreen)
        .Ellipse(0, -48, 60, 36, Color.Hex(0xCDE8A0))
        .BothSides(side => side
            .Solid(Paths.Circle(-44, -136, 30), FrogGreen)
            .Circle(-44, -138, 20, Color.White)
            .Circle(-42, -138, 11, Palette.Ink)
            .Circle(-39, -142, 4, Color.White)
            .Ellipse(-28, -18, 22, 10, FrogGreen.Shade(0.5f)))
        .Line("M-40 -92Q0 -70 40 -92", Palette.Ink.WithAlpha(0.7f), 6));

    public static Sprite Alga { get; } = Sketch.Standing(nameof(Alga), 140, 170, pen =>
    {
        pen.Glow(0, -80, 70, Palette.Yellow.WithAlpha(0.5f));
        // Each blade bulges towards its lean at half height, then its tip swings back by half as
        // much: -34, -24, 130 gives "M-34 0Q-58 -65 -22 -130". Invariant formatting keeps a
        // decimal comma out of the path data.
        foreach (var (x, lean, height, shade) in ((float, float, float, float)[])[(-34, -24, 130, 0.4f), (-10, -8, 160, 0),
            (14, 12, 150, 0.2f), (36, 28, 120, 0.5f)])
            pen.Line(FormattableString.Invariant($"M{x} 0Q{x + lean} {-height / 2} {x - lean / 2} {-height}"),
                Color.Hex(0x8EE03A).Shade(shade), 20);
        pen.Circle(-20, -70, 8, Palette.Lime.Pale(0.4f)).Circle(22, -100, 7, Palette.Lime.Pale(0.4f));
    });

    /// <summary>A big fish, a bass, facing left: greenish, a dark stripe along its side and a spiny fin on its back.</summary>
    public static Sprite Bass { get; } = Sketch.Centered(nameof(Bass), 380, 220, pen => pen
        .Solid("M130 -10L186 -64Q196 0 186 64L130 14Z", Color.Hex(0x5E7B3A))
        .Solid("M-70 -52L-40 -96L-10 -60L20 -98L50 -58L80 -90L100 -48Z", Color.Hex(0x5E7B3A))
        .Solid(Paths.Ellipse(0, 0, 150, 66), Color.Hex(0x86A94E))
        .Ellipse(10, 30, 120, 30, Color.Hex(0xD8E2A6))
        .Line("M-110 0Q0 -14 140 0", Color.Hex(0x3C5224), 14)
        .Circle(-100, -18, 16, Color.White)
        .Circle(-104, -18, 9, Palette.Ink)
        .Line("M-150 16Q-130 26 -112 18", Palette.Ink, 6)
        .Solid("M20 40L60 80L70 40Z", Color.Hex(0x5E7B3A)));

    /// <summary>
    /// The arc takes the long way round the ellipse, from just above the right end to just below
    /// it; closing through the centre leaves the pad's notch.
    /// </summary>
    public static Sprite LilyPad { get; } = Sketch.Centered(nameof(LilyPad), 340, 120, pen => pen
        .Solid("M0 0L158 -12A160 50 0 1 0 158 12Z", Palette.Green)
        .Line("M0 0L-120 -20M0 0L-80 32M0 0L60 40", Palette.Green.Shade(1.2f), 5)
        .Circle(110, -30, 22, Palette.Pink.Pale(0.3f)));

    /// <summary>
    /// The wings come first, so that the body covers their lower ends.
    /// </summary>
    public static Sprite Fly { get; } = Sketch.Centered(nameof(Fly), 120, 100, pen => pen
        .Ellipse(-18, -26, 26, 16, Palette.Water.Pale(0.6f).WithAlpha(0.8f))
        .Ellipse(18, -26, 26, 16, Palette.Water.Pale(0.6f).WithAlpha(0.8f))
        .Solid(Paths.Ellipse(0, 6, 30, 22), Palette.Ink.Pale(0.15f))
        .Circle(-22, 0, 9, Palette.Red.Shade(0.6f)));

    /// <summary>The tongue, one unit long, standing on its root.</summary>
    public static Sprite Tongue { get; } = Sketch.Standing(nameof(Tongue), 24, 100, pen => pen
        .Fill("M-8 0V-88Q0 -100 8 -88V0Z", Palette.Pink.Shade(0.4f)));

    public static Sprite Reeds { get; } = Sketch.Standing(nameof(Reeds), 260, 320, pen =>
    {
        // The control point is the midpoint between root and tip, so each reed is a straight,
        // slanting stalk: -90, -30, 240 runs from (-90, 0) through (-105, -120) to (-120, -240).
        // With half the stroke, 8, the outermost tips reach 128 of the 130 points on either side.
        foreach (var (x, lean, height) in ((float, float, float)[])[(-90, -30, 240), (-50, -10, 300), (-10, 16, 270), (30, 30, 310),
            (70, 50, 230), (100, 20, 180)])
            pen.Line(FormattableString.Invariant($"M{x} 0Q{x + lean / 2} {-height / 2} {x + lean} {-height}"), Palette.Green.Shade(0.6f),
                16);
    });

    /// <summary>A streak of the current, flowing left.</summary>
    public static Sprite Current { get; } = Sketch.Centered(nameof(Current), 220, 40, pen => pen
        .Line("M100 0Q40 -14 -20 0T-100 0", Color.White.WithAlpha(0.45f), 8)
        .Line("M-100 0L-80 -14M-100 0L-80 14", Color.White.WithAlpha(0.45f), 8));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 300, 300, pen => pen
        .Circle(0, 0, 146, Palette.Water)
        .Picture(Stages[1], -40, 70, 150)
        .Picture(Frog, 40, -40, 150));
}
