/*
 * Draws the vehicles and the garage as sprites from simple shapes in code. The vehicles stand on y
 * = 0 with height as negative y, and share the glass and tyre colours and the Wheel helper. Shapes
 * are laid over one another in the order of the calls, so bodies come before windows, and wheels
 * last. The colour is part of each vehicle's sprite name, which keeps a red car apart from a blue
 * one.
 */
namespace Korvani.Episodes.E3.SpotColouredVehicles;

/// <summary>Vehicles seen from the side, facing right, in any colour; and Zodi's garage.</summary>
internal static class SpotColouredVehiclesArt
{
    private static readonly Color Glass = Palette.Blue.Pale(0.7f);
    private static readonly Color Tyre = Palette.Ink;

    /// <summary>
    /// Cabin first, then the lower body over its bottom edge; lamps and wheels go on top.
    /// </summary>
    public static Sprite Car(Color color) => Sketch.Standing($"Car{color}", 330, 175, pen => pen
        .Shadow(0, 0, 150)
        .Solid("M-78 -96L-52 -158Q-46 -168 -32 -168H44Q58 -168 66 -156L98 -96Z", color)
        .Fill("M-58 -100L-38 -152H-8V-100Z", Glass).Fill("M4 -100V-152H40Q48 -152 52 -144L78 -100Z", Glass)
        .Solid(Paths.Box(0, -66, 310, 70, 30), color)
        .Box(132, -78, 22, 14, 6, Palette.Yellow).Box(-140, -78, 16, 14, 6, Palette.Red)
        .Line("M-20 -84H-2", color.Shade(2), 6)
        .At(0, 0, Wheel(-90, 30)).At(0, 0, Wheel(90, 30)));

    /// <summary>The door is on the side towards the pavement, which the far lane hides.</summary>
    public static Sprite Bus(Color color, bool withDoor) => Sketch.Standing($"Bus{color}{withDoor}", 350, 205, pen =>
    {
        // The sprite name holds withDoor too, so the two pictures of one bus differ in name.
        pen.Shadow(0, 0, 165).Solid(Paths.Box(0, -116, 340, 160, 28), color)
            .Box(0, -56, 340, 14, 4, color.Shade(2));
        // Windows 48 wide at steps of 60 leave gaps of 12; the front window is a separate shape.
        foreach (var x in new[] { -120, -60, 0, 60 })
            pen.Box(x, -146, 48, 46, 10, Glass);
        pen.Fill("M104 -170H150Q164 -170 164 -150V-110H104Z", Glass);
        if (withDoor)
            pen.Box(124, -92, 36, 92, 6, color.Shade(2.5f)).Box(124, -116, 24, 40, 4, Glass);
        pen.Box(160, -62, 14, 16, 5, Palette.Yellow).At(0, 0, Wheel(-110, 30)).At(0, 0, Wheel(96, 30));
    });

    /// <summary>
    /// The load box and its ribs come first, then the cab in a darker shade of the same colour.
    /// </summary>
    public static Sprite Truck(Color color) => Sketch.Standing($"Truck{color}", 350, 200, pen => pen
        .Shadow(0, 0, 165)
        .Solid(Paths.Box(-52, -112, 230, 150, 16), color)
        .Line("M-140 -150V-72M-90 -150V-72M-40 -150V-72M10 -150V-72", color.Shade(1.6f), 6)
        .Solid("M72 -36V-140Q72 -150 82 -150H122Q138 -150 148 -134L170 -96V-36Z", color.Shade(1.3f))
        .Fill("M88 -136H120Q130 -136 136 -126L154 -98H88Z", Glass)
        .Box(166, -58, 12, 14, 5, Palette.Yellow)
        .Box(0, -34, 330, 12, 4, Palette.Ink.Pale(0.4f))
        .At(0, 0, Wheel(-120, 30)).At(0, 0, Wheel(-56, 30)).At(0, 0, Wheel(118, 30)));

    /// <summary>
    /// The wheels differ: radius 60 behind and 34 in front, both resting on the ground line.
    /// </summary>
    public static Sprite Tractor(Color color) => Sketch.Standing($"Tractor{color}", 320, 210, pen => pen
        .Shadow(0, 0, 145)
        .Line("M70 -112V-168", Palette.Ink.Pale(0.3f), 12)
        .Solid("M-30 -112H132Q148 -112 148 -96V-60H-30Z", color)
        .Line("M-120 -70V-196H-24V-70", color.Shade(1.5f), 12)
        .Fill("M-110 -186H-34V-124H-110Z", Glass)
        .Solid("M-140 -60V-112Q-140 -124 -128 -124H-24V-60Z", color)
        .Box(142, -84, 12, 16, 5, Palette.Yellow)
        .At(0, 0, Wheel(-78, 60)).At(0, 0, Wheel(104, 34)));

    /// <summary>
    /// Takes no colour, so it is a property drawn once when the class is initialised.
    /// </summary>
    public static Sprite Garage { get; } = Sketch.Standing(nameof(Garage), 440, 350, pen => pen
        .Shadow(0, 0, 210)
        .Solid("M-190 0V-230H190V0Z", Palette.Cream.Shade(1.2f), highlight: false)
        .Solid("M-214 -222L0 -340L214 -222Z", Palette.Red)
        .Fill("M-150 0V-176Q-150 -190 -136 -190H136Q150 -190 150 -176V0Z", Palette.Ink.Pale(0.35f))
        .Fill("M-150 0V-60H150V0Z", Palette.Ink.Pale(0.5f))
        .Line("M-150 -176H150M-150 -150H150", Palette.Cream.Shade(1.6f), 8)
        .Circle(0, -270, 26, Palette.Yellow));

    /// <summary>
    /// The centre lies one radius above the ground, so a wheel of any size touches y = 0. A radius
    /// of 30 gives circles of 30, 13.5 and 4.5, each painted over the larger one.
    /// </summary>
    private static Action<Sketch> Wheel(float x, float radius) => pen => pen
        .Circle(x, -radius, radius, Tyre).Circle(x, -radius, radius * 0.45f, Palette.Cream.Shade(1.4f))
            .Circle(x, -radius, radius * 0.15f, Tyre);
}
