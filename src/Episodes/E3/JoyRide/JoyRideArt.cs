namespace Korvani.Episodes.E3.JoyRide;

internal static class JoyRideArt
{
    private const string Body =
        "M-212 -70Q-212 -150 -150 -150H90Q140 -150 168 -112L178 -98Q222 -96 222 -66V-58Q222 -40 202 -40H-192Q-212 -40 -212 -70Z";

    /// <summary>The back of an open car facing right: its shadow and two seats behind the driver; its foot is the pivot.</summary>
    public static Sprite Car { get; } = Sketch.Standing(nameof(Car), 460, 240, pen => pen
        .Shadow(0, 2, 215)
        .Solid(Seat(-130), Palette.Blue).Solid(Seat(-40), Palette.Blue));

    /// <summary>The car's body, drawn over whoever sits in it, so that they sink into their seats.</summary>
    public static Sprite CarBody { get; } = Sketch.Standing(nameof(CarBody), 460, 240, pen => pen
        .Solid(Body, Palette.Red)
        .Clip(Body, arches => arches.BothSides(side => side.Circle(130, -40, 56, Palette.Red.Shade(2.5f))))
        .Line("M-196 -108H156", Palette.Cream.WithAlpha(0.85f), 10)
        .Line("M-20 -140V-62", Palette.Red.Shade(1.8f), 4).Line("M-4 -96H20", Palette.Red.Shade(2.2f), 7)
        .Solid(Paths.Box(205, -57, 40, 14, 7), Palette.Stone).Solid(Paths.Box(-205, -60, 30, 14, 7), Palette.Stone)
        .Solid(Paths.Ellipse(206, -84, 12, 14), Palette.Yellow).Solid(Paths.Box(-206, -100, 12, 24, 6), Palette.Orange)
        .Solid("M150 -150L174 -218Q176 -224 182 -222L188 -220L168 -146Z", Palette.Water.Pale(0.4f).WithAlpha(0.6f), highlight: false)
        .Line("M150 -148L177 -222", Palette.Stone.Shade(1.5f), 6)
        .BothSides(side => side.Solid(Paths.Circle(130, -40, 46), Palette.Ink.Pale(0.2f)).Solid(Paths.Circle(130, -40, 22), Palette.Stone)
            .Circle(130, -40, 8, Palette.Stone.Shade(2))));

    /// <summary>A padded seat back standing up behind the car's rim.</summary>
    private static string Seat(float x) => Paths.Box(x, -168, 64, 80, 26);

    public static Sprite Sign { get; } = Sketch.Standing(nameof(Sign), 120, 300, pen => pen
        .Shadow(0, 0, 40).Line("M0 0V-220", Palette.Stone.Shade(2), 12)
        .Solid(Paths.Circle(0, -240, 48), Palette.Yellow).Solid(Paths.Star(0, -240, 28), Palette.Orange));

    /// <summary>The party at the end of the road: bunting between two posts with balloons, the cake and presents.</summary>
    public static Sprite Party { get; } = Sketch.Standing(nameof(Party), 440, 420, pen => pen
        .Shadow(0, 0, 200)
        .Line("M-180 0V-300M180 0V-300", Palette.Wood.Shade(1.5f), 14)
        .At(0, -290, 0.72f, 0, garland => garland.Bunting())
        .Stock("balloon", -190, -350, 110).Stock("balloon", 190, -350, 110)
        .Stand("wrapped-gift", -110, 0, 90).Stand("birthday-cake", 10, 0, 140).Stand("wrapped-gift", 120, 0, 80));

    /// <summary>One screen of what stands along the far side of the road: trees, a cottage, bushes and a fence.</summary>
    public static Sprite Roadside { get; } = Sketch.Standing(nameof(Roadside), 2004, 460, pen =>
    {
        pen.Line("M-560 -40H-140M-560 -80H-140", Palette.Wood.Shade(1.2f), 10);
        for (var x = -560; x <= -140; x += 70)
            pen.Line($"M{x} 0V-110", Palette.Wood, 14);
        pen.Stand("deciduous-tree", -800, 0, 420).Stand("house-with-garden", -350, 6, 300)
            .At(100, 0, hedge => hedge.Hedge()).Stand("evergreen-tree", 480, 0, 330).Stand("deciduous-tree", 760, 0, 380);
    });

    /// <summary>One screen of clouds, which drift past slowly.</summary>
    public static Sprite Clouds { get; } = Sketch.Centered(nameof(Clouds), 2004, 300, pen => pen
        .At(-640, -40, 1.3f, 0, cloud => cloud.Cloud()).At(80, 50, 0.9f, 0, cloud => cloud.Cloud())
            .At(700, -60, 1.1f, 0, cloud => cloud.Cloud()));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Car, 0, 80, 400).Stock("fox", -70, -40, 140).Stock("owl", 40, -50, 120).Picture(CarBody, 0, 80, 400));
}
