namespace Korvani.Episodes.E13.General.Animals;

/// <summary>
/// The footprints of the episode's animals, drawn for each species since no stock picture has them: each is white, to be tinted for the
/// ground it lies on, and points up, the way the animal walks. One unit is a hundred of their points.
/// </summary>
public static class Footprints
{
    private static readonly Color Print = Color.White;

    /// <summary>Four oval toes in a narrow diamond above a small pad, each with a fine claw mark.</summary>
    public static Sprite Fox { get; } = Sketch.Centered(nameof(Fox), 130, 170, pen => Canine(pen, 0.85f));

    /// <summary>As the fox's but larger and rounder, with the claws pressed deeper.</summary>
    public static Sprite Wolf { get; } = Sketch.Centered(nameof(Wolf), 150, 180, pen => Canine(pen, 1));

    /// <summary>A cloven hoof: two pointed halves side by side, tips forward.</summary>
    public static Sprite Deer { get; } = Sketch.Centered(nameof(Deer), 110, 160, pen => pen.BothSides(half => half
        .Fill("M8 -66Q40 -40 44 10Q44 62 12 66Q4 30 6 -10Z", Print)));

    /// <summary>An owl's foot: two toes forward and two back, thin lines with claws.</summary>
    public static Sprite Owl { get; } = Sketch.Centered(nameof(Owl), 170, 170, pen => pen
        .Line("M0 0L-34 -66M0 0L26 -70M0 0L-46 56M0 0L40 48", Print, 18)
        .Circle(0, 0, 20, Print)
        .Line("M-34 -66L-40 -78M26 -70L28 -82M-46 56L-56 64M40 48L50 56", Print, 6));

    /// <summary>A frog's hind foot: five long, thin toes with round tips and webbing between them.</summary>
    public static Sprite Frog { get; } = Sketch.Centered(nameof(Frog), 170, 170, pen =>
    {
        Vector2[] tips = [new(-64, -30), new(-40, -64), new(0, -78), new(38, -62), new(62, -28)];
        pen.Fill("M-64 -30Q-50 -44 -40 -64Q-20 -66 0 -78Q20 -66 38 -62Q50 -46 62 -28Q20 30 0 60Q-20 30 -64 -30Z", Print.WithAlpha(0.45f));
        foreach (var tip in tips)
            pen.Line(FormattableString.Invariant($"M0 60L{tip.X} {tip.Y}"), Print, 10).Circle(tip.X, tip.Y, 10, Print);
    });

    /// <summary>A cat's print, large: four round toes and a broad pad with three lobes behind, and no claw marks.</summary>
    public static Sprite Lion { get; } = Sketch.Centered(nameof(Lion), 170, 170, pen => pen
        .Fill("M-58 20Q-62 -8 -30 -8Q-14 -18 0 -8Q14 -18 30 -8Q62 -8 58 20Q60 60 30 62Q16 52 0 62Q-16 52 -30 62Q-60 60 -58 20Z", Print)
        .Ellipse(-56, -38, 15, 20, Print).Ellipse(-20, -62, 16, 21, Print).Ellipse(20, -62, 16, 21, Print).Ellipse(56, -38, 15, 20, Print));

    /// <summary>A huge round print with the blunt nails at its front edge.</summary>
    public static Sprite Elephant { get; } = Sketch.Centered(nameof(Elephant), 190, 190, pen => pen
        .Fill(Paths.Blob(0, 8, 84, 78, 3), Print)
        .Ellipse(-50, -66, 15, 11, Print).Ellipse(-17, -80, 15, 11, Print).Ellipse(17, -80, 15, 11, Print).Ellipse(50, -66, 15, 11, Print));

    /// <summary>A horse's kind of hoof: one round print open at the heel, with the V of its soft frog inside.</summary>
    public static Sprite Zebra { get; } = Sketch.Centered(nameof(Zebra), 150, 170, pen => pen
        .Fill("M-24 70Q-68 60 -66 0Q-60 -70 0 -72Q60 -70 66 0Q68 60 24 70L14 40Q40 28 40 0Q36 -40 0 -42Q-36 -40 -40 0Q-40 28 -14 40Z",
            Print)
        .Fill("M0 -24L18 44L-18 44Z", Print.WithAlpha(0.7f)));

    /// <summary>A webbed bird's foot: three toes forward with the web between them; a small hind toe for the flamingo.</summary>
    public static Sprite Flamingo { get; } = Webbed(nameof(Flamingo), 0.9f);

    public static Sprite Goose { get; } = Webbed(nameof(Goose), 1);

    /// <summary>A camel's soft foot: two broad, rounded toes side by side on one wide pad.</summary>
    public static Sprite Camel { get; } = Sketch.Centered(nameof(Camel), 170, 180, pen => pen
        .Fill("M-4 -72Q-70 -80 -72 -10Q-74 60 -10 74Q-2 74 -4 40Z", Print).Fill("M4 -72Q70 -80 72 -10Q74 60 10 74Q2 74 4 40Z", Print));

    /// <summary>A lizard's foot: five long, thin, spread toes like a little hand, with claws.</summary>
    public static Sprite Lizard { get; } = Sketch.Centered(nameof(Lizard), 170, 170, pen =>
    {
        Vector2[] tips = [new(-66, -10), new(-44, -58), new(-4, -76), new(36, -62), new(64, 20)];
        pen.Ellipse(0, 34, 22, 28, Print);
        foreach (var tip in tips)
            pen.Line(FormattableString.Invariant($"M0 30L{tip.X} {tip.Y}"), Print, 9).Circle(tip.X, tip.Y, 5, Print);
    });

    /// <summary>A snake leaves no footprints: the wavy track of its body in the sand.</summary>
    public static Sprite Snake { get; } = Sketch.Centered(nameof(Snake), 120, 220, pen => pen
        .Line("M0 100C60 70 60 30 0 0S-60 -70 0 -100", Print, 26));

    /// <summary>A beetle's track: its six legs leave two rows of tiny marks, with the drag of its body between.</summary>
    public static Sprite Beetle { get; } = Sketch.Centered(nameof(Beetle), 110, 190, pen =>
    {
        pen.Line("M0 86L0 -86", Print.WithAlpha(0.5f), 5);
        for (var row = 0; row < 5; row++)
        {
            var y = -72 + row * 36;
            pen.Line(FormattableString.Invariant($"M-24 {y}L-44 {y - 10}M24 {y + 18}L44 {y + 8}"), Print, 9);
        }
    });

    /// <summary>A bear's wide print: a broad pad, five toes in an arc before it and a claw mark before each toe.</summary>
    public static Sprite PolarBear { get; } = Sketch.Centered(nameof(PolarBear), 190, 200, pen =>
    {
        pen.Fill("M-70 16Q-74 -16 -40 -18Q0 -28 40 -18Q74 -16 70 16Q66 72 0 80Q-66 72 -70 16Z", Print);
        Vector2[] toes = [new(-68, -44), new(-36, -64), new(0, -72), new(36, -64), new(68, -44)];
        foreach (var toe in toes)
        {
            var claw = FormattableString.Invariant($"M{toe.X} {toe.Y - 22}L{toe.X * 1.1f} {toe.Y - 34}");
            pen.Ellipse(toe.X, toe.Y, 15, 17, Print).Line(claw, Print, 6);
        }
    });

    /// <summary>For an animal without feet on the ground, such as a fish: ripples and bubbles of water, where no track is left.</summary>
    public static Sprite UnderWater { get; } = Sketch.Centered(nameof(UnderWater), 170, 170, pen => pen
        .Line("M-70 20Q-52 4 -35 20T0 20T35 20T70 20", Print, 12)
        .Line("M-70 52Q-52 36 -35 52T0 52T35 52T70 52", Print.WithAlpha(0.7f), 10)
        .Circle(-20, -30, 16, Print.WithAlpha(0.8f)).Circle(16, -56, 11, Print.WithAlpha(0.8f)).Circle(34, -20, 8, Print.WithAlpha(0.8f)));

    /// <summary>The footprint shown for an animal, or the water's ripples for one that leaves none.</summary>
    public static Sprite Of(AnimalConfig animal) => animal.UiFootprintSprite ?? UnderWater;

    private static void Canine(Sketch pen, float size) => pen.At(0, 0, size, 0, paw => paw
        .Fill("M-38 44Q-40 14 -16 12Q0 4 16 12Q40 14 38 44Q36 70 0 68Q-36 70 -38 44Z", Print)
        .Ellipse(-44, -12, 14, 19, Print).Ellipse(44, -12, 14, 19, Print).Ellipse(-16, -48, 15, 21, Print).Ellipse(16, -48, 15, 21, Print)
        .Line("M-16 -72L-18 -84M16 -72L18 -84M-48 -34L-54 -44M48 -34L54 -44", Print, 6));

    private static Sprite Webbed(string name, float size) => Sketch.Centered(name, 170, 180, pen => pen.At(0, 0, size, 0, foot => foot
        .Fill("M0 60L-70 -40Q-36 -30 -24 -60Q-10 -44 0 -80Q10 -44 24 -60Q36 -30 70 -40Z", Print.WithAlpha(0.55f))
        .Line("M0 60L-70 -40M0 60L0 -80M0 60L70 -40", Print, 12)
        .Line("M0 60L0 78", Print, 9)));
}
