using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>A child standing, seen from the front, with faces that change, and the glass jar for the germs with its lid.</summary>
internal static class BodyOverviewArt
{
    public const float BodyWidth = 7;
    private static readonly Color Skin = Color.Hex(0xE9B38C);
    private static readonly Color Shirt = Orange;
    private static readonly Color Hair = Brown.Shade();

    /// <summary>The whole child, 100 pixels to the unit, with the middle of its chest at the origin; the face is drawn apart.</summary>
    public static Sprite Body { get; } = Sketch.Centered("Child's body", 700, 1080, pen => pen
        .Shadow(0, 525, 190)
        .BothSides(side => side
            .Solid(Paths.Box(70, 330, 95, 300, 45), Skin, highlight: false)
            .At(88, 495, Foot)
            .Solid(Paths.Box(190, -5, 72, 260, 36), Skin, highlight: false)
            .At(196, 140, Hand)
            .Solid(Paths.Box(172, -120, 100, 100, 40), Shirt, highlight: false)
            .Circle(155, -320, 34, Skin).Circle(155, -320, 18, Skin.Shade(0.6f)))
        .Solid(Paths.Box(0, 170, 280, 110, 30), Blue)
        .Solid(Paths.Box(0, -15, 290, 300, 60), Shirt)
        .Box(0, -175, 70, 50, 20, Skin)
        .Solid(Paths.Circle(0, -320, 155), Skin)
        .Fill("M-150 -350Q-160 -480 0 -482Q160 -480 150 -350Q120 -420 40 -410Q-60 -440 -150 -350Z", Hair)
        .Ellipse(0, -295, 14, 12, Skin.Shade(0.8f))
        .BothSides(side => side.Ellipse(95, -285, 26, 16, Pink.WithAlpha(0.5f))));

    /// <summary>A bare foot seen from the front, turned a little outwards: five toes along its front, the big toe on the inside.</summary>
    private static void Foot(Sketch pen)
    {
        pen.Solid(Paths.Ellipse(4, -4, 62, 34), Skin, highlight: false);
        foreach (var (x, y, radius) in ((float, float, float)[])[(-40, 20, 15), (-14, 25, 11.5f), (7, 26, 10.5f), (26, 24, 9.5f),
            (43, 19, 8.5f)])
            pen.Circle(x, y + 2, radius, Skin.Shade(0.6f)).Circle(x, y, radius, Skin);
    }

    /// <summary>An open hand hanging by the side, its palm to the front: four fingers downwards and the thumb towards the body.</summary>
    private static void Hand(Sketch pen)
    {
        pen.At(-40, -6, 1, 35, thumb => thumb.Solid(Paths.Box(0, 0, 30, 62, 15), Skin, highlight: false));
        foreach (var (x, length) in ((float, float)[])[(-24, 50), (-8, 58), (8, 58), (24, 50)])
            pen.Solid(Paths.Box(x, 30 + length / 2, 18, length, 9), Skin, highlight: false);
        pen.Solid(Paths.Box(0, 4, 84, 76, 34), Skin, highlight: false)
            .Line("M-16 40V62M0 40V66M16 40V62", Skin.Shade(0.5f), 3);
    }

    public static Sprite EyesOpen { get; } = Sketch.Centered("Open eyes", 180, 50, pen => pen
        .BothSides(side => side.Circle(55, 0, 20, Ink).Circle(49, -6, 7, White)));

    public static Sprite EyesShut { get; } = Sketch.Centered("Shut eyes", 180, 50, pen => pen
        .BothSides(side => side.Line("M35 0Q55 14 75 0", Ink, 7)));

    public static Sprite Smile { get; } = Sketch.Centered("Smile", 120, 60, pen => pen.Line("M-40 -10Q0 30 40 -10", Ink, 8));

    public static Sprite OpenMouth { get; } = Sketch.Centered("Mouth with teeth", 120, 70, pen => pen
        .Fill("M-42 -14Q0 -20 42 -14Q36 34 0 34Q-36 34 -42 -14Z", Red.Shade(4))
        .Fill("M-36 -14Q0 -19 36 -14L34 -2Q0 2 -34 -2Z", White));

    public static Sprite Tongue { get; } = Sketch.Centered("Tongue out", 120, 90, pen => pen
        .Fill("M-42 -24Q0 -30 42 -24Q36 20 0 22Q-36 20 -42 -24Z", Red.Shade(4))
        .Fill("M-22 0Q-24 40 0 42Q24 40 22 0Z", Pink).Line("M0 6V30", Pink.Shade(), 4));

    /// <summary>A glass jar with room for two germs in each of its rows, standing on its base.</summary>
    public static Sprite Jar(int rows) => Sketch.Standing($"Jar of {rows} rows", 280, 115 * rows + 110, pen => pen
        .Shadow(0, 0, 130)
        .Box(0, -(115 * rows + 60) / 2f, 260, 115 * rows + 60, 50, Water.Pale(0.7f).WithAlpha(0.55f))
        .Box(-96, -(115 * rows + 60) / 2f, 18, 115 * rows - 10, 9, White.WithAlpha(0.6f))
        .Box(0, -(115 * rows + 60) - 16, 210, 34, 12, Water.Pale(0.6f).WithAlpha(0.75f)));

    public static Sprite Lid { get; } = Sketch.Centered("Lid", 240, 70, pen => pen.Solid(Paths.Box(0, 0, 232, 58, 20), Red)
        .Box(0, 24, 210, 10, 4, Red.Shade(1.5f)));

    /// <summary>The golden glow that fills the jar from the bottom as it is sealed.</summary>
    public static Sprite Glow(int rows) => Sketch.Standing($"Glow of {rows} rows", 260, 115 * rows + 60, pen => pen
        .Box(0, -(115 * rows + 60) / 2f, 240, 115 * rows + 50, 46, Yellow.WithAlpha(0.35f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered("Body overview", 300, 300, pen => pen
        .Picture(Body, -30, 10, 200).Picture(Jar(2), 90, 60, 100).Stock("magnifying-glass-tilted-left", -80, -90, 80));
}
