/*
 * Draws the alarm clock, its digits and its table as static sprites, shared by whoever reads them.
 * Coordinates are centred on each sprite with y growing downwards, and later shapes cover earlier
 * ones.
 */
namespace Korvani.Episodes.E11.ClockChaos;

/// <summary>Tinky's red alarm clock with its two bells and a dark window of glowing digits, and the bedside table it stands on.</summary>
public static class ClockChaosArt
{
    /// <summary>
    /// Declared first because static initializers run in textual order; a sprite drawn above it
    /// during initialization would get the default colour.
    /// </summary>
    private static readonly Color Glow = Color.Hex(0x7CF5C8);

    /// <summary>
    /// The red box sits 8 units above its darker twin, leaving a shaded rim below.
    /// </summary>
    public static Sprite AlarmBody { get; } = Sketch.Centered("ClockChaosAlarm", 420, 320, pen => pen
        .Shadow(0, 150, 170)
        .Circle(-120, -110, 46, Palette.Yellow.Shade(0.85f)).Circle(120, -110, 46, Palette.Yellow.Shade(0.85f))
        .Circle(-120, -116, 40, Palette.Yellow).Circle(120, -116, 40, Palette.Yellow)
        .Box(0, 130, 60, 24, 8, Palette.Ink.WithAlpha(0.6f))
        .Box(0, 14, 380, 240, 60, Palette.Red.Shade(0.8f))
        .Box(0, 6, 380, 240, 60, Palette.Red)
        .Box(0, 10, 310, 150, 26, Color.Hex(0x2B2350))
        .Fill(Paths.Ellipse(-110, -80, 60, 16), Palette.White.WithAlpha(0.35f)));

    public static Sprite Colon { get; } = Sketch.Centered("ClockChaosColon", 30, 90,
        pen => pen.Circle(0, -18, 8, Glow).Circle(0, 18, 8, Glow));

    /// <summary>
    /// Index equals digit, the order ClockChaosDigitalClockController.SetTime relies on: 10:30
    /// takes indexes 1, 0, 3 and 0.
    /// </summary>
    public static IReadOnlyList<Sprite> Digits { get; } =
        [.. Enumerable.Range(0, 10)
            .Select(digit => Sketch.Centered($"ClockChaosDigit {digit}", 70, 110, pen => pen.Text($"{digit}", 0, 0, 100, Glow)))];

    public static Sprite Table { get; } = Sketch.Centered("ClockChaosTable", 520, 300, pen => pen
        .Shadow(0, 140, 240)
        .Box(-170, 60, 40, 170, 10, Palette.Brown.Shade(0.7f)).Box(170, 60, 40, 170, 10, Palette.Brown.Shade(0.7f))
        .Box(0, -70, 500, 60, 20, Palette.Brown.Shade(0.85f))
        .Box(0, -78, 500, 52, 20, Palette.Brown)
        .Box(0, 20, 380, 100, 14, Palette.Brown.Shade(0.9f))
        .Circle(0, 20, 12, Palette.Yellow));
}
