using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.BurpingAI;

/// <summary>The machine, its funnel, the screen that the stock lacks, and the shelf. Sketches count y downwards; a unit
/// is a hundred points.</summary>
internal static class BurpingAIArt
{
    /// <summary>A friendly machine with a screen for a face, a round mouth and a chute on its side.</summary>
    public static Sprite Machine { get; } = Sketch.Standing(nameof(Machine), 620, 640, pen => pen
        .Shadow(0, -8, 280)
        .Raised(Paths.Box(0, -300, 500, 560, 70), Blue, 14)
        .Box(0, -420, 380, 220, 40, Ink.Pale(0.1f))
        .Circle(-80, -430, 34, Cyan()).Circle(80, -430, 34, Cyan())
        .Circle(-70, -440, 12, White).Circle(90, -440, 12, White)
        .Line("M-60 -360 Q0 -320 60 -360", Cyan(), 14)
        .Circle(0, -190, 74, Ink.Pale(0.2f)).Circle(0, -190, 56, Ink)
        .Raised(Paths.Box(300, -150, 150, 90, 26), Blue.Shade(1.3f), 8)
        .Circle(-170, -80, 26, Red).Circle(-100, -80, 26, Yellow).Circle(-30, -80, 26, Green));

    /// <summary>The funnel on top of the machine that the things are dropped into.</summary>
    public static Sprite Funnel { get; } = Sketch.Centered(nameof(Funnel), 360, 200, pen => pen
        .Solid("M-170 -80 L170 -80 L60 80 L-60 80 Z", Stone.Pale(0.2f))
        .Box(0, -80, 360, 40, 20, Stone)
        .Box(0, -88, 300, 12, 6, White.WithAlpha(0.5f)));

    /// <summary>A screen on its little stand, dark and shiny.</summary>
    public static Sprite Screen { get; } = Sketch.Centered(nameof(Screen), 200, 180, pen => pen
        .Raised(Paths.Box(0, -10, 190, 130, 18), Stone.Shade(1.4f), 6)
        .Box(0, -12, 160, 100, 10, Ink.Pale(0.15f))
        .Line("M-58 -40 L-20 -52", White.WithAlpha(0.6f), 10)
        .Box(0, 70, 70, 26, 8, Stone.Shade(1.6f)));

    /// <summary>The sheet that the machine burps out with its picture on it: what it draws is an idea, not the thing itself.</summary>
    public static Sprite Drawing { get; } = Sketch.Centered(nameof(Drawing), 280, 280, pen => pen
        .Raised(Paths.Box(0, 0, 260, 260, 24), Cream, 8)
        .Box(0, 0, 226, 226, 16, White));

    /// <summary>One place on the shelf beside the machine.</summary>
    public static Sprite Slot { get; } = Sketch.Centered(nameof(Slot), 170, 150, pen => pen
        .Raised(Paths.Box(0, 0, 160, 136, 30), Cream, 6)
        .Box(0, 4, 128, 100, 22, Wood.Pale(0.6f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered("BurpingAIThumbnail", 400, 400, pen => pen
        .Picture(Machine, -30, 40, 330)
        .Stock("flashlight", 140, -130, 110)
        .Stock("battery", -150, -140, 90));

    private static Color Cyan() => Yellow.Pale(0.3f);
}
