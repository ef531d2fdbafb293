using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>The shower, the sponge, the hair dryer, mud and foam.</summary>
internal static class WashingBodyArt
{
    /// <summary>A round shower head on its handle, its holes facing down and left.</summary>
    public static Sprite ShowerHead { get; } = Sketch.Centered(nameof(ShowerHead), 240, 240, pen =>
    {
        pen.Solid(Paths.Box(60, 60, 40, 150, 20), Stone.Pale(0.3f));
        pen.Solid(Paths.Circle(-10, -20, 80), Stone.Pale(0.45f));
        pen.Circle(-10, -20, 62, Blue.Pale(0.75f));
        for (var i = 0; i < 7; i++)
            pen.Circle(-10 + 40 * MathF.Cos(i * 0.9f), -20 + 40 * MathF.Sin(i * 0.9f), 7, Stone.Shade(1.2f));
    });

    public static Sprite Sponge { get; } = Sketch.Centered(nameof(Sponge), 220, 150, pen => pen
        .Solid(Paths.Box(0, 0, 200, 130, 36), Yellow)
        .Circle(-50, -20, 10, Yellow.Shade(1.25f)).Circle(20, 25, 12, Yellow.Shade(1.25f)).Circle(60, -30, 8, Yellow.Shade(1.25f))
        .Circle(-20, 30, 7, Yellow.Shade(1.25f)));

    public static Sprite HairDryer { get; } = Sketch.Centered(nameof(HairDryer), 260, 240, pen => pen
        .Solid(Paths.Box(30, 60, 50, 130, 22), Pink.Shade(1.2f))
        .Solid(Paths.Box(-10, -40, 210, 110, 55), Pink)
        .Solid(Paths.Box(-110, -40, 40, 84, 12), Pink.Shade(1.3f))
        .Circle(30, -40, 26, White.WithAlpha(0.7f)));

    /// <summary>A splodge of mud.</summary>
    public static Sprite Mud { get; } = Sketch.Centered(nameof(Mud), 120, 100, pen => pen
        .Fill(Paths.Blob(0, 0, 52, 40, 3), Brown.Shade(1.2f))
        .Circle(-30, 30, 9, Brown.Shade(1.2f)).Circle(40, -28, 7, Brown.Shade(1.2f)));

    /// <summary>Foam, drawn in white so that it can take the colour of the dirt it washes off.</summary>
    public static Sprite Foam { get; } = Sketch.Centered(nameof(Foam), 260, 160, pen => pen
        .Fill(Paths.Fluff(0, 0, 115, 62, 12), White)
        .Circle(-60, -40, 14, White).Circle(70, -30, 10, White));

    /// <summary>The shower tray the character stands in.</summary>
    public static Sprite Tray { get; } = Sketch.Centered(nameof(Tray), 900, 160, pen => pen
        .Solid("M-440 -40H440L410 60H-410Z", White)
        .Ellipse(0, -40, 440, 34, Blue.Pale(0.7f)));
}
