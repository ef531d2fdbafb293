using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E5.MixingLights;

/// <summary>Stage lamps on stands, their buttons, their light, and the pedestals that the figures stand on.</summary>
internal static class MixingLightsArt
{
    /// <summary>A spotlight seen from the side, its lens facing down: the way its light goes before it is turned.</summary>
    public static Sprite LampHead(MixingLightsColor color) => Sketch.Centered($"LampHead{color.Name}", 200, 220, pen => pen
        .Glow(0, 78, 70, color.Shine.WithAlpha(0.55f))
        .Raised(Paths.Box(0, -18, 116, 150, 34), Ink.Pale(0.28f), 8)
        .Box(0, -70, 84, 18, 9, Ink.Pale(0.45f))
        .Box(0, -38, 84, 12, 6, Ink.Pale(0.45f))
        .Solid(Paths.Box(0, 62, 136, 30, 14), Stone.Shade(2))
        .Ellipse(0, 74, 56, 16, color.Shine)
        .Ellipse(-14, 71, 20, 6, White.WithAlpha(0.7f)));

    /// <summary>The stand that the head turns on, with its three feet.</summary>
    public static Sprite Stand { get; } = Sketch.Centered(nameof(Stand), 160, 260, pen => pen
        .Shadow(0, 118, 70)
        .Line(Paths.Segment(0, -110, 0, 100), Stone.Shade(3), 16)
        .Line("M0 92L-58 118M0 92L58 118M0 92L0 120", Stone.Shade(3), 12)
        .Circle(0, -110, 20, Stone.Shade(2)));

    public static Sprite Button(MixingLightsColor color, bool on) =>
        Sketch.Centered($"Button{color.Name}{(on ? "On" : "Off")}", 160, 160, pen =>
    {
        if (on)
            pen.Glow(0, 0, 78, color.Shine.WithAlpha(0.7f));
        pen.Raised(Paths.Circle(0, 0, 56), on ? color.Shine : Color.Lerp(color.Shine, Ink, 0.55f), on ? 4 : 9)
            .Line("M-20 -12A28 28 0 1 0 20 -12", on ? White : Cream.WithAlpha(0.8f), 9)
            .Line(Paths.Segment(0, -30, 0, 2), on ? White : Cream.WithAlpha(0.8f), 9);
    });

    /// <summary>A cone of light, narrow at the lamp (the top) and wide where it lands. White: the lamp tints it.</summary>
    public static Sprite Beam { get; } = Sketch.Centered(nameof(Beam), 100, 100, pen => pen
        .Gradient("M-16 -50L16 -50L50 50L-50 50Z", White.WithAlpha(0.95f), White.WithAlpha(0.55f))
        .Gradient("M-6 -50L6 -50L18 50L-18 50Z", White, White.WithAlpha(0.8f)));

    /// <summary>One dot of the aiming line; the line repeats it.</summary>
    public static Sprite Dot { get; } = Sketch.Centered(nameof(Dot), 60, 50, pen => pen.Circle(0, 0, 11, White));

    public static Sprite Pedestal { get; } = Sketch.Centered(nameof(Pedestal), 240, 170, pen => pen
        .Shadow(0, 74, 110)
        .Raised(Paths.Box(0, 18, 150, 112, 10), Stone.Pale(0.1f), 8)
        .Box(0, -44, 200, 28, 12, Stone.Pale(0.35f))
        .Box(0, 72, 190, 22, 10, Stone.Shade(1)));

    /// <summary>The colour a figure waits for, as a gem set into its pedestal.</summary>
    public static Sprite Gem(MixingLightsColor color) => Sketch.Centered($"Gem{color.Name}", 80, 80, pen => pen
        .Raised(Paths.Regular(0, 0, 30, 6, 6), color.Shine, 5)
        .Ellipse(-8, -10, 9, 5, White.WithAlpha(0.7f)));

    public static Sprite Glow { get; } = Sketch.Centered(nameof(Glow), 300, 300, pen => pen.Glow(0, 0, 148, White));

    /// <summary>A little stage at night: a dark curtain on each side.</summary>
    public static Sprite Curtain { get; } = Sketch.Centered(nameof(Curtain), 300, 1200, pen => pen
        .Gradient("M-150 -600H150Q90 -200 120 200Q130 460 40 600H-150Z", Red.Shade(3), Red.Shade(2))
        .Line("M-60 -600Q-90 0 -70 600M30 -600Q-10 0 10 600", Red.Shade(4).WithAlpha(0.6f), 10));
}
