namespace Korvani.Episodes.E13.BeautyBreak;

/// <summary>The lion's head with its mouth wide open, its teeth clean and dirty, and the toothbrush.</summary>
internal static class BeautyBreakArt
{
    /// <summary>The head is drawn at this many pixels across; the scene shows it at this many units.</summary>
    public const float HeadWidth = 9.4f;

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

    public static Sprite Head { get; } = Sketch.Centered(nameof(Head), 940, 880, pen =>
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

    /// <summary>A tooth hanging from the top gum; a canine is long and pointed, an incisor short and blunt.</summary>
    public static Sprite Tooth(bool canine, bool upper) => upper ? (canine ? UpperCanine : UpperIncisor) : (canine ? LowerCanine : LowerIncisor);

    /// <summary>The stains on a tooth of that shape, in one of two patterns.</summary>
    public static Sprite Dirt(bool canine, bool upper, int pattern) => Dirts[(canine ? 4 : 0) + (upper ? 2 : 0) + pattern % 2];

    private static readonly Sprite UpperCanine = ToothSprite(nameof(UpperCanine), canine: true, upper: true);
    private static readonly Sprite UpperIncisor = ToothSprite(nameof(UpperIncisor), canine: false, upper: true);
    private static readonly Sprite LowerCanine = ToothSprite(nameof(LowerCanine), canine: true, upper: false);
    private static readonly Sprite LowerIncisor = ToothSprite(nameof(LowerIncisor), canine: false, upper: false);

    private static readonly Sprite[] Dirts = [.. Enumerable.Range(0, 8).Select(static kind => DirtSprite(canine: kind >= 4, upper: kind % 4 >= 2, seed: kind))];

    private static string Shape(bool canine, bool upper)
    {
        var flip = upper ? 1 : -1;
        return canine
            ? FormattableString.Invariant($"M-46 {-54 * flip}H46Q50 {-54 * flip} 44 {-20 * flip}L8 {52 * flip}Q0 {60 * flip} -8 {52 * flip}L-44 {-20 * flip}Q-50 {-54 * flip} -46 {-54 * flip}Z")
            : FormattableString.Invariant($"M-46 {-54 * flip}H46V{-4 * flip}Q46 {20 * flip} 22 {20 * flip}H-22Q-46 {20 * flip} -46 {-4 * flip}Z");
    }

    private static Sprite ToothSprite(string name, bool canine, bool upper) => Sketch.Centered(name, 120, 115, pen =>
    {
        var shape = Shape(canine, upper);
        pen.Solid(shape, Enamel).Line(shape, Color.Hex(0xD9CFC0), 4);
    });

    /// <summary>A yellowish film over the tooth with brown specks, most of them near the gum where food sticks.</summary>
    private static Sprite DirtSprite(bool canine, bool upper, int seed) => Sketch.Centered($"Dirt{seed}", 120, 115, pen =>
    {
        var dice = new RandomSource(seed + 3);
        var gum = upper ? -1 : 1;
        pen.Clip(Shape(canine, upper), inner =>
        {
            inner.Fill(Paths.Box(0, 0, 120, 115), Stain.WithAlpha(0.5f));
            foreach (var _ in Enumerable.Range(0, 4))
                inner.Fill(Paths.Blob(dice.Range(-34f, 34f), gum * dice.Range(10f, 44f), dice.Range(10f, 18f), dice.Range(8f, 14f), dice.Range(0, 100)), Stain.Shade(0.9f));
            inner.Fill(Paths.Blob(dice.Range(-20f, 20f), -gum * dice.Range(0f, 20f), 12, 9, dice.Range(0, 100)), Stain.Shade(0.6f));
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
