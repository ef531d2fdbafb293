namespace Korvani.Episodes.MiniGames.PenguinHuddle;

/// <summary>The penguins seen from the side, the ice, the water between the floes, the ice bridge and its marked
/// place, and the huddle.</summary>
public static class PenguinHuddleArt
{
    private static readonly Color Black = Color.Hex(0x2E3142);
    private static readonly Color Grey = Color.Hex(0x9096A8);
    private static readonly Color Ice = Color.Hex(0xDDF1FB);
    private static readonly Color Beak = Color.Hex(0xF59B2E);
    private static readonly Color Down = Color.Hex(0xB4B9C4);
    private static readonly Color ChickFeet = Color.Hex(0x5A5E6B);

    public static Sprite Penguin(bool black) => black ? BlackPenguin : GreyPenguin;

    private static readonly Sprite BlackPenguin = PenguinSprite(nameof(BlackPenguin), Black);
    private static readonly Sprite GreyPenguin = PenguinSprite(nameof(GreyPenguin), Grey);

    /// <summary>Standing on its feet at the origin, facing right.</summary>
    private static Sprite PenguinSprite(string name, Color back) => Sketch.Standing(name, 150, 200, pen => pen
        .Shadow(0, 0, 50)
        .Ellipse(-6, -4, 30, 10, Beak).Ellipse(22, -4, 30, 10, Beak)
        .Solid("M0 -190Q60 -190 60 -120Q64 -40 40 -14Q0 6 -40 -14Q-64 -40 -56 -120Q-50 -190 0 -190Z", back)
        .Fill("M16 -150Q48 -140 48 -90Q50 -40 30 -20Q0 -8 -20 -22Q-26 -80 0 -120Q6 -146 16 -150Z", Color.White)
        .Solid("M-30 -120Q-66 -80 -50 -50Q-30 -70 -22 -110Z", back.Shade(0.6f))
        .Circle(26, -156, 10, Color.White).Circle(29, -156, 6, Palette.Ink)
        .Solid("M52 -150L78 -140L52 -132Z", Beak));

    /// <summary>
    /// A chick in its first down, standing on its feet at the origin, facing right: a round grey body of fluff, smaller than its
    /// parents, with a dark head, a white face and a short dark beak. Down is not waterproof, so a chick cannot swim yet.
    /// </summary>
    public static Sprite Chick { get; } = Sketch.Standing(nameof(Chick), 150, 200, pen =>
    {
        pen.Shadow(0, 0, 46).Ellipse(-10, -4, 24, 9, ChickFeet).Ellipse(18, -4, 24, 9, ChickFeet);
        foreach (var (x, y) in ((float, float)[])[(-50, -40), (-56, -76), (-44, -104), (44, -104), (54, -74), (50, -40), (30, -16),
            (-30, -16)])
            pen.Circle(x, y, 16, Down);
        pen.Solid("M0 -118Q54 -118 54 -66Q56 -22 34 -10Q0 4 -34 -10Q-56 -22 -52 -66Q-50 -118 0 -118Z", Down)
            .Fill("M-8 -96Q26 -96 30 -60Q32 -26 8 -18Q-20 -22 -22 -56Q-24 -90 -8 -96Z", Down.Pale(0.4f))
            .Solid("M-40 -86Q-62 -60 -48 -36Q-32 -52 -28 -80Z", Down.Shade(0.7f))
            .Solid(Paths.Ellipse(6, -132, 40, 36), Black)
            .Fill(Paths.Ellipse(20, -128, 22, 20), Color.White)
            .Circle(24, -132, 8, Palette.Ink).Circle(26, -134, 3, Color.White)
            .Solid("M42 -128L60 -122L42 -116Z", Black);
    });

    /// <summary>An ice block as it cracks: whole, cracked, and nearly broken.</summary>
    public static IReadOnlyList<Sprite> IceStages { get; } = [IceBlock(0), IceBlock(1), IceBlock(2)];

    private static Sprite IceBlock(int cracks) => Sketch.Standing($"IceBlock{cracks}", 170, 190, pen =>
    {
        pen.Raised(Paths.Box(0, -90, 150, 176, 18), Ice, 8).Fill(Paths.Box(-36, -140, 30, 60, 12), Color.White.WithAlpha(0.7f));
        if (cracks >= 1)
            pen.Line("M-20 -176L0 -120L-24 -80L6 -40", Palette.Blue.Shade(0.6f), 6);
        if (cracks >= 2)
            pen.Line("M60 -150L20 -110L40 -60L10 -10M-70 -60L-30 -70L-40 -20", Palette.Blue.Shade(0.6f), 6);
    });

    /// <summary>A floe of ice, its top at the origin, one unit wide for every hundred pixels.</summary>
    /// <remarks>Its face darkens towards the water, with a glint of ice every few units and the odd lump of snow on top.</remarks>
    public static Sprite Floe(float width) => Sketch.Centered($"Floe{width:0.#}", width * 100 + 20, 320, pen =>
    {
        pen.Gradient(Paths.Box(0, 0, width * 100, 300, 16), Color.Hex(0xBCE4F7), Color.Hex(0x86C3E6))
            .Fill(Paths.Box(0, -136, width * 100, 28, 14), Color.White);
        for (var x = -width * 50 + 90; x < width * 50 - 60; x += 260)
        {
            pen.Line(FormattableString.Invariant($"M{x} -70L{x + 70} -104"), Color.White.WithAlpha(0.45f), 10)
                .Line(FormattableString.Invariant($"M{x + 30} -30L{x + 70} -50"), Color.White.WithAlpha(0.3f), 8)
                .Fill(Paths.Ellipse(x + 130, -146, 46, 16), Color.White);
        }
    });

    public static Sprite Water(float width) => Sketch.Centered($"Water{width:0.#}", width * 100, 220, pen => pen
        .Gradient(Paths.Box(0, 0, width * 100, 220), Palette.Water, Palette.Blue.Shade(0.6f))
        .Line(FormattableString.Invariant($"M{-width * 50 + 10} -90Q{-width * 25} -104 0 -90T{width * 50 - 10} -90"),
            Color.White.WithAlpha(0.7f), 6));

    /// <summary>The ice bridge, as wide as the gap it spans and a little more.</summary>
    public static Sprite Bridge(float width) => Sketch.Centered($"Bridge{width:0.#}", width * 100 + 20, 60, pen => pen
        .Raised(Paths.Box(0, 0, width * 100, 40, 20), Color.Hex(0xBFE6F7), 6)
        .Line(FormattableString.Invariant($"M{-width * 40} -4H{width * 40}"), Color.White, 6));

    public static Sprite Ghost(float width) => Sketch.Centered($"Ghost{width:0.#}", width * 100 + 20, 70, pen => pen
        .Fill(Paths.Box(0, 0, width * 100, 50, 24), Color.White.WithAlpha(0.35f))
        .Line(Paths.Box(0, 0, width * 100, 50, 24), Color.White, 6, dash: 18, gap: 12));

    /// <summary>The piece in the ramp bar: a short bridge in a round frame.</summary>
    public static Sprite Piece { get; } = Sketch.Centered(nameof(Piece), 220, 160, pen => pen
        .Raised(Paths.Box(0, 0, 200, 140, 40), Palette.Cream, 6)
        .Picture(Bridge(1.6f), 0, 0, 170));

    /// <summary>Five penguins pressed together, standing on the origin; the outer two reach 227 of its 240 to either side.</summary>
    public static Sprite Huddle { get; } = Sketch.Standing(nameof(Huddle), 480, 270, pen =>
    {
        foreach (var (x, y, black) in ((float, float, bool)[])[(-150, -6, true), (150, -6, true), (-90, -30, false), (90, -30, true),
            (0, -40, true)])
            pen.At(x, y, 1.1f, 0, inner => inner.Picture(Penguin(black), 0, -100, 200));
    });

    public static Sprite BarFrame { get; } = Sketch.Centered(nameof(BarFrame), 530, 80, pen => pen
        .Raised(Paths.Box(0, 0, 520, 64, 32), Palette.Cream, 6)
        .Fill(Paths.Box(0, 0, 500, 44, 22), Palette.Stone.Pale(0.55f)));

    public static Sprite BarFill { get; } = Sketch.Centered(nameof(BarFill), 500, 44,
        pen => pen.Solid(Paths.Box(0, 0, 500, 44, 22), Palette.Blue));

    public static Sprite Arrow { get; } = Sketch.Centered(nameof(Arrow), 160, 120, pen => pen
        .Raised("M-70 -20H10V-54L76 0L10 54V20H-70Z", Palette.Orange, 6));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 300, 300, pen => pen
        .Circle(0, 0, 146, Palette.Water.Pale(0.5f))
        .Picture(Huddle, 0, 30, 290));
}
