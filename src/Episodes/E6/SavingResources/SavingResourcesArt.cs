/*
 * Draws the house, its rooms and their fittings in code, as sprites for the scene to place. A
 * world unit is 100 drawing units, so the methods take sizes in world units and multiply by 100. Y
 * grows downwards here, unlike in the scene: the roof has negative values and the floors positive
 * ones. Pieces of a fixed shape are properties drawn once and shared, while those that depend on a
 * size or a wall colour are drawn by a method for each call.
 */
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E6.SavingResources;

/// <summary>The house with its three rooms, and what runs in them: light, water and pictures on a screen.</summary>
internal static class SavingResourcesArt
{
    /// <summary>
    /// Tints the lamp and the shower while they are off; the untinted picture is laid over them
    /// when they run.
    /// </summary>
    public static readonly Color Off = Color.Hex(0xB4B8C8);

    public static Sprite House { get; } = Sketch.Centered("House", 1540, 1060, pen => pen
        .At(0, 460, shadow => shadow.Ellipse(0, 0, 780, 40, Ink.WithAlpha(0.15f)))
        .Fill("M-790 -240L0 -520L790 -240Z", Red.Shade(0.4f)).Fill("M-740 -250L0 -500L740 -250Z", Red)
        .Box(0, 110, 1500, 720, 24, Cream.Shade(0.4f)).Box(0, 110, 1460, 690, 18, Cream)
        .Box(0, 60, 1460, 28, 0, Wood.Shade(0.6f)).Box(0, 440, 1480, 34, 10, Stone));

    /// <summary>The inside of a room: a wall, a skirting board and a floor.</summary>
    public static Sprite Room(string name, float width, float height, Color wall) =>
        Sketch.Centered(name, width * 100, height * 100, pen => pen
        .Box(0, 0, width * 100, height * 100, 12, wall)
        .Box(0, height * 50 - 30, width * 100, 60, 0, Wood).Box(0, height * 50 - 62, width * 100, 10, 0, White.WithAlpha(0.6f)));

    /// <summary>
    /// The check mark goes by the shorter side, so that it fits the room: 6.9 by 4.1 gives 4.1 * 40
    /// = 164 units.
    /// </summary>
    public static Sprite Overlay(float width, float height) => Sketch.Centered("Done", width * 100, height * 100, pen => pen
        .Box(0, 0, width * 100, height * 100, 12, Green.Pale(0.7f).WithAlpha(0.55f))
        .Picture(Sprite.Stock("check-mark-button"), 0, 0, MathF.Min(width, height) * 40));

    public static Sprite Tap { get; } = Sketch.Standing("Tap", 180, 160, pen => pen
        .Box(-20, -90, 36, 100, 14, Stone.Shade(0.5f)).Box(20, -140, 120, 34, 17, Stone).Box(70, -112, 26, 40, 8, Stone.Shade())
        .Circle(-20, -150, 22, Red.Pale(0.2f)));

    public static Sprite Sink { get; } = Sketch.Standing("Sink", 300, 90, pen => pen
        .Fill("M-150 -90H150Q140 0 0 0Q-140 0 -150 -90Z", White).Fill("M-130 -84H130Q120 -20 0 -20Q-120 -20 -130 -84Z", Stone.Pale(0.4f)));

    public static Sprite WaterJet { get; } = Sketch.Within("Water", -20, 0, 20, 120, pen => pen
        .Box(0, 60, 22, 120, 11, Water.WithAlpha(0.85f)).Box(-4, 60, 6, 110, 3, White.WithAlpha(0.6f)));

    public static Sprite ShowerRain { get; } = Sketch.Within("Shower water", -90, 0, 90, 260, pen =>
    {
        // Each pair places one drop, from y - 18 down to y + 8. Invariant formatting keeps the
        // path's numbers independent of the system's culture.
        foreach (var (x, y) in ((float, float)[])[(-60, 30), (-20, 70), (20, 40), (60, 90), (-40, 150), (0, 120), (40, 180), (-70, 210),
            (70, 230), (10, 220)])
            pen.Fill(FormattableString.Invariant($"M{x} {y - 18}Q{x + 10} {y} {x} {y + 8}Q{x - 10} {y} {x} {y - 18}Z"), Water);
    });

    public static Sprite Glow { get; } = Sketch.Centered("Glow", 300, 300, pen => pen.Glow(0, 0, 150, Yellow.WithAlpha(0.7f)));

    /// <summary>
    /// The green ellipse is centred on the bottom edge, so the clip is needed to cut off its lower
    /// half.
    /// </summary>
    public static Sprite Screen(float width, float height) => Sketch.Centered("Screen", width * 100, height * 100, pen => pen
        .Box(0, 0, width * 100, height * 100, 8, Teal.Pale(0.3f))
        .Clip(Paths.Box(0, 0, width * 100, height * 100, 8), view => view.Ellipse(0, height * 50, width * 60, height * 30, Lime)
            .Circle(width * 24, -height * 18, height * 14, Yellow)));

    public static Sprite Cord { get; } = Sketch.Within("Cord", -4, -200, 4, 0, pen => pen.Box(0, -100, 6, 200, 3, Ink.Pale(0.4f)));
}
