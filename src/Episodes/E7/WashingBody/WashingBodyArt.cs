using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>The shower, the sponge, the towel, mud and foam.</summary>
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

    /// <summary>A soft bath towel, folded over, with a stripe near each end and a fringe along the bottom.</summary>
    public static Sprite Towel { get; } = Sketch.Centered(nameof(Towel), 240, 260, pen =>
    {
        pen.Solid(Paths.Box(0, -6, 200, 220, 30), Teal)
            .Fill(Paths.Box(0, -96, 200, 24, 0), Teal.Shade(0.6f))
            .Box(0, 52, 200, 16, 0, White.WithAlpha(0.8f)).Box(0, 80, 200, 10, 0, Teal.Shade(1.3f))
            .Line("M-92 -70Q0 -58 92 -70", Teal.Pale(0.4f), 6);
        for (var x = -84; x <= 84; x += 24)
            pen.Line($"M{x} 104V122", Teal.Shade(0.8f), 8);
    });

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
