namespace Korvani.Episodes.E13.BeautyBreak;

/// <summary>The lion's head with its mouth wide open, its teeth clean and dirty, and the toothbrush.</summary>
internal static class BeautyBreakArt
{
    /// <summary>The head's picture is this many units across, a hundred pixels to the unit, with room for the bumps of its mane.</summary>
    public const float HeadWidth = 10.4f;

    /// <summary>The open mouth, in units from the head's middle: its top edge and its bottom edge, and its width.</summary>
    public const float MouthTop = -0.55f;
    public const float MouthBottom = -3.45f;
    public const float MouthWidth = 5.8f;
    public const float ToothWidth = 1.2f;
    public const float ToothHeight = 1.15f;

    private static readonly Color Mane = Color.Hex(0xC4652A);
    private static readonly Color Fur = Color.Hex(0xF2BE5E);
    private static readonly Color Muzzle = Color.Hex(0xFBE3B0);
    private static readonly Color Throat = Color.Hex(0x7E1F2E);
    private static readonly Color Enamel = Color.Hex(0xFFFDF4);
    private static readonly Color Stain = Color.Hex(0xB08A3E);

    public static Sprite Head { get; } = Sketch.Centered(nameof(Head), HeadWidth * 100, 960, pen =>
    {
        pen.Solid(Paths.Fluff(0, 0, 450, 420, 16), Mane)
            .Fill(Paths.Fluff(0, 10, 390, 360, 14), Mane.Shade(0.6f))
            .BothSides(side => side
                .Solid(Paths.Circle(-250, -300, 80), Fur)
                .Circle(-250, -300, 44, Color.Hex(0xE48A7E)))
            .Solid(Paths.Ellipse(0, 10, 330, 340), Fur)
            .BothSides(side => side
                .Ellipse(-125, -150, 46, 52, Color.White)
                .Circle(-118, -142, 26, Palette.Ink)
                .Circle(-110, -152, 9, Color.White)
                .Line("M-184 -212Q-136 -250 -82 -236", Mane.Shade(1.2f), 14))
            .Ellipse(0, 20, 250, 120, Muzzle)
            .Solid("M-52 -40H52Q60 -40 50 -26L10 16Q0 24 -10 16L-50 -26Q-60 -40 -52 -40Z", Color.Hex(0x6B3526))
            .Line("M0 18V48", Color.Hex(0x6B3526), 10);
        // The open mouth: a dark throat with a tongue, and pink gums where the teeth stand.
        pen.Solid(Paths.Box(0, 200, 580, 300, 120), Throat, highlight: false)
            .Ellipse(0, 262, 170, 52, Palette.Pink.Shade(0.5f))
            .Line("M0 234V286", Palette.Pink.Shade(1.3f), 8)
            .Fill(Paths.Box(0, 66, 540, 34, 17), Palette.Pink)
            .Fill(Paths.Box(0, 334, 540, 34, 17), Palette.Pink);
    });

    /// <summary>
    /// The rest of the lion, sitting behind its head: the chest that the mane hangs over and the two front paws in the grass, standing
    /// on the origin, so that the head does not float above the savannah.
    /// </summary>
    public static Sprite Body { get; } = Sketch.Standing(nameof(Body), 760, 420, pen => pen
        .Shadow(0, 0, 330)
        .Solid(Paths.Ellipse(0, -230, 300, 200), Fur.Shade(0.9f))
        .Fill(Paths.Ellipse(0, -170, 170, 130), Muzzle)
        .BothSides(side => side
            .Solid(Paths.Box(-170, -110, 110, 200, 50), Fur)
            .Solid(Paths.Ellipse(-180, -40, 100, 52), Fur)
            .Line("M-206 -22V-50M-178 -18V-50M-150 -22V-50", Fur.Shade(2), 8)));

    /// <summary>A tooth hanging from the top gum; a canine is long and pointed, an incisor short and blunt.</summary>
    public static Sprite Tooth(bool canine, bool upper) => upper ? (canine ? UpperCanine : UpperIncisor)
        : (canine ? LowerCanine : LowerIncisor);

    /// <summary>The stains on a tooth of that shape, in one of two patterns.</summary>
    public static Sprite Dirt(bool canine, bool upper, int pattern) => Dirts[(canine ? 4 : 0) + (upper ? 2 : 0) + pattern % 2];

    private static readonly Sprite UpperCanine = ToothSprite(nameof(UpperCanine), canine: true, upper: true);
    private static readonly Sprite UpperIncisor = ToothSprite(nameof(UpperIncisor), canine: false, upper: true);
    private static readonly Sprite LowerCanine = ToothSprite(nameof(LowerCanine), canine: true, upper: false);
    private static readonly Sprite LowerIncisor = ToothSprite(nameof(LowerIncisor), canine: false, upper: false);

    private static readonly Sprite[] Dirts =
        [.. Enumerable.Range(0, 8).Select(static kind => DirtSprite(canine: kind >= 4, upper: kind % 4 >= 2, seed: kind))];

    private static string Shape(bool canine, bool upper)
    {
        var flip = upper ? 1 : -1;
        return canine
            ? FormattableString.Invariant(
                $"M-46 {-54 * flip}H46Q50 {-54 * flip} 44 {-20 * flip}L8 {52 * flip}Q0 {60 * flip} -8 {52 * flip}L-44 {-20 * flip}Q-50 ") +
                    FormattableString.Invariant($"{-54 * flip} -46 {-54 * flip}Z")
            : FormattableString.Invariant(
                $"M-46 {-54 * flip}H46V{-4 * flip}Q46 {20 * flip} 22 {20 * flip}H-22Q-46 {20 * flip} -46 {-4 * flip}Z");
    }

    private static Sprite ToothSprite(string name, bool canine, bool upper) => Sketch.Centered(name, 120, 115, pen =>
    {
        var shape = Shape(canine, upper);
        pen.Solid(shape, Enamel).Line(shape, Color.Hex(0xD9CFC0), 4);
    });

    /// <summary>A yellowish film over the tooth, thickest in a wavy band along the gum where food sticks, and a crumb or two.</summary>
    private static Sprite DirtSprite(bool canine, bool upper, int seed) => Sketch.Centered($"Dirt{seed}", 120, 115, pen =>
    {
        var dice = new RandomSource(seed + 3);
        var gum = upper ? -1 : 1;
        var band = FormattableString.Invariant(
            $"M-60 {gum * 60}V{gum * dice.Range(14f, 24f)}Q-30 {gum * dice.Range(2f, 12f)} 0 {gum * dice.Range(14f, 26f)}T60 ") +
                FormattableString.Invariant($"{gum * dice.Range(8f, 20f)}V{gum * 60}Z");
        pen.Clip(Shape(canine, upper), inner =>
        {
            inner.Fill(Paths.Box(0, 0, 120, 115), Stain.WithAlpha(0.45f)).Fill(band, Stain.Shade(1.1f).WithAlpha(0.85f));
            foreach (var _ in Enumerable.Range(0, 2))
                inner.Fill(Paths.Blob(dice.Range(-26f, 26f), gum * dice.Range(-4f, 12f), dice.Range(7f, 10f), dice.Range(6f, 8f),
                    dice.Range(0, 100)), Stain.Shade(0.8f));
        });
    });

    public static Sprite Brush { get; } = Sketch.Within(nameof(Brush), -70, -60, 360, 300, pen => pen
        .Solid(Paths.Box(0, 0, 120, 56, 18), Palette.Blue)
        .Line("M-40 -30V-54M-20 -30V-56M0 -30V-56M20 -30V-56M40 -30V-54", Color.White, 14)
        .Solid("M40 10L320 270Q336 290 314 300L290 300L20 30Z", Palette.Teal));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 300, 300, pen => pen
        .Picture(Head, 0, 0, 300)
        .Picture(Brush, 70, 50, 130));
}
