/*
 * Draws the loose vehicle parts, the kart that lacks them and the thumbnail as sketches made of
 * simple shapes and path strings. The loose parts all go through Part, which gives them one canvas
 * size and a centred pivot, so they can be swapped for one another. The kart is drawn standing on
 * its foot instead, and its wheel arches are dark shapes clipped to its body.
 */
namespace Korvani.Episodes.E3.BurpingVehicleParts;

/// <summary>The parts that the gargoyle burps out, and the kart that they belong on.</summary>
internal static class BurpingVehiclePartsArt
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the two colours have to stay above the
    /// sprites that draw with them.
    /// </summary>
    private static readonly Color Tyre = Palette.Ink.Pale(0.25f);
    private static readonly Color Metal = Palette.Stone;

    /// <summary>
    /// BothSides repeats the two bolts on the other side, which makes four. Each sits about 32 from
    /// the middle, between the hub's 18 and the rim's 50.
    /// </summary>
    public static Sprite Wheel { get; } = Part(nameof(Wheel), pen => pen
        .Solid(Paths.Circle(0, 0, 86), Tyre).Circle(0, 0, 50, Metal).Circle(0, 0, 18, Metal.Shade(2))
        .BothSides(side => side.Circle(30, -10, 7, Metal.Shade(2)).Circle(10, 30, 7, Metal.Shade(2))));

    /// <summary>
    /// The five strokes are the cooling ribs, 30 apart from -60 to 60, and the last line is a pipe
    /// that leaves on the right.
    /// </summary>
    public static Sprite Engine { get; } = Part(nameof(Engine), pen => pen
        .Solid(Paths.Box(0, 20, 170, 110, 18), Metal.Shade()).Solid(Paths.Box(0, -52, 120, 40, 10), Palette.Red)
        .Line("M-60 0V60M-30 0V60M0 0V60M30 0V60M60 0V60", Metal.Shade(2.5f), 10)
        .Line("M85 10H100V50", Metal.Shade(2), 14));

    /// <summary>
    /// The ellipse closes the mouth of the bell: its half height of 74 matches the corners of the
    /// path at -74 and 74, so the two have to change together.
    /// </summary>
    public static Sprite Horn { get; } = Part(nameof(Horn), pen => pen
        .Solid("M-30 -22L84 -74Q96 0 84 74L-30 22Z", Palette.Yellow).Ellipse(86, 0, 12, 74, Palette.Yellow.Shade(2))
        .Solid(Paths.Circle(-62, 0, 46), Palette.Red));

    public static Sprite Seat { get; } = Part(nameof(Seat), pen => pen
        .Solid(Paths.Box(-40, -30, 56, 150, 26), Palette.Blue).Solid(Paths.Box(14, 52, 150, 54, 22), Palette.Blue)
        .Line("M-40 -80V20", Palette.Blue.Shade(2), 8));

    /// <summary>The pennant on a pole that a kart carries high, so that it is seen.</summary>
    public static Sprite Flag { get; } = Part(nameof(Flag), pen => pen
        .Line("M-40 -90V92", Metal.Shade(1.5f), 12).Solid("M-34 -88L80 -52L-34 -16Z", Palette.Orange).Circle(-40, -92, 10, Palette.Yellow));

    /// <summary>
    /// The glow is drawn after the yellow glass, so that it lies on top of it.
    /// </summary>
    public static Sprite Light { get; } = Part(nameof(Light), pen => pen
        .Solid(Paths.Circle(0, 0, 84), Metal).Solid(Paths.Circle(0, 0, 64), Palette.Yellow.Pale(0.3f))
        .Glow(0, 0, 40, Palette.White).Solid(Paths.Box(0, 86, 30, 30, 6), Metal.Shade()));

    /// <summary>
    /// Used twice, to fill the body and to clip the arches, so that both follow one outline. The
    /// arches reach down to y = 35, while the body ends at -30; without the clip they would hang
    /// out below it.
    /// </summary>
    private const string KartBody =
        "M-230 -60Q-230 -120 -170 -120H-40L0 -170H90L130 -120H200Q240 -120 240 -70V-50Q240 -30 220 -30H-210Q-230 -30 -230 -50Z";

    /// <summary>A red kart that lacks its parts, with dark arches where its wheels belong; its foot is the pivot.</summary>
    public static Sprite Kart { get; } = Sketch.Standing(nameof(Kart), 520, 240, pen => pen
        .Shadow(0, 0, 240)
        .Solid(KartBody, Palette.Red)
        .Clip(KartBody, arches => arches.Circle(-140, -35, 70, Palette.Red.Shade(2.5f)).Circle(150, -35, 70, Palette.Red.Shade(2.5f)))
        .Solid("M8 -162L-22 -124H66L54 -162Z", Palette.Water.Pale(0.3f), highlight: false)
        .Line("M-206 -82H-72M-28 -82H218", Palette.White.WithAlpha(0.55f), 10)
        .Line("M30 -116V-48", Palette.Red.Shade(1.8f), 4)
        .Circle(-50, -82, 24, Palette.Cream).Circle(-50, -82, 10, Palette.Red.Shade(1.5f))
        .Solid(Paths.Box(228, -40, 34, 16, 8), Metal).Solid(Paths.Box(-222, -40, 30, 16, 8), Metal));

    /// <summary>
    /// Uses Wheel, so it has to stay below it in the class for the sprite to exist when this is
    /// drawn.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Puppet.Portrait(Skins.Gargoyle, Feeling.Happy), -20, -20, 400).Picture(Wheel, 130, 130, 170));

    /// <summary>
    /// One size for all loose parts: the shapes above are drawn around (0, 0) and have to stay
    /// within about 100 on each side.
    /// </summary>
    private static Sprite Part(string name, Action<Sketch> draw) => Sketch.Centered(name, 200, 200, draw);
}
