/*
 * Draws the water game's pictures as static sprites and holds the animation that breaks the stone.
 * WaterStreamsNetworkBuilder places the spring, the lake and the stone with its cracks, and names
 * the stone's pictures exactly as Breaking refers to them. Canvas sizes here and picture widths
 * there belong together, so changing one alone changes the scale in the scene.
 */
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>The spring, the lake that the water fills, and the stone that cracks under the child's taps.</summary>
public static class WaterStreamsArt
{
    /// <summary>The crack of each quarter of the stone's break, in the order they appear.</summary>
    public static readonly string[] Cracks = ["M-8 -60L4 -28L-10 -4", "M34 -40L18 -10L30 20", "M-44 6L-20 14L-30 44", "M-4 -4L10 30L-2 58"];

    /// <summary>
    /// Driven by the break parameter rather than by time: at 0.5 Crack 0 and Crack 1 show, and at
    /// 0.95 the stone gives way to the rubble.
    /// </summary>
    public static AnimatorGraph Breaking { get; } = new AnimatorGraph("Stone")
        .Scrub(WaterStreamsStoneBlocker.BreakParameter, new MotionClip("Breaking", 1)
            .Show("Crack 0", 0.2f, 0.95f).Show("Crack 1", 0.45f, 0.95f).Show("Crack 2", 0.7f, 0.95f).Show("Crack 3", 0.95f, 0.95f)
            .Hide("Stone", 0.95f).Show("Rubble", 0.95f));

    public static Sprite Spring { get; } = Sketch.Centered("WaterStreamsSpring", 240, 240, pen => pen
        .Shadow(0, 96, 110)
        .Solid(Paths.Blob(-30, 30, 86, 62, 4), Ink.Pale(0.55f))
        .Solid(Paths.Blob(36, 44, 70, 50, 7), Ink.Pale(0.62f))
        .Ellipse(6, -2, 54, 18, Palette.Water.Shade(1.2f))
        .Ellipse(6, -4, 44, 12, Palette.Water)
        .Line("M-4 -12Q-8 -62 -34 -80", Palette.Water, 14)
        .Line("M14 -12Q20 -66 44 -84", Palette.Water, 14)
        .Circle(-36, -84, 11, Palette.Water.Pale(0.4f)).Circle(46, -88, 10, Palette.Water.Pale(0.4f)));

    /// <summary>The dry hollow where the lake will be.</summary>
    public static Sprite LakeBed { get; } = Sketch.Centered("WaterStreamsLakeBed", 420, 220, pen => pen
        .Fill(Paths.Blob(0, 10, 196, 86, 5), Brown.Pale(0.25f))
        .Fill(Paths.Blob(0, 18, 168, 66, 5), Brown.Pale(0.45f))
        .Circle(-90, 30, 10, Brown.Shade(0.7f)).Circle(60, 40, 8, Brown.Shade(0.7f)).Circle(20, 0, 6, Brown.Shade(0.7f)));

    /// <summary>
    /// Slightly larger than LakeBed and shown at nearly the same scale (4.1 / 440 against 3.9 /
    /// 420), so that the full lake covers the dry hollow.
    /// </summary>
    public static Sprite Lake { get; } = Sketch.Centered("WaterStreamsLake", 440, 240, pen => pen
        .Fill(Paths.Blob(0, 10, 200, 90, 5), Green.Shade(0.8f))
        .Fill(Paths.Blob(0, 14, 182, 74, 5), Palette.Water.Shade(1.2f))
        .Fill(Paths.Blob(-6, 8, 166, 62, 5), Palette.Water)
        .Ellipse(-60, -12, 46, 9, White.WithAlpha(0.5f)).Ellipse(50, 30, 30, 6, White.WithAlpha(0.35f))
        .Stock("lotus", 110, -10, 70).Stock("duck", -100, -20, 80));

    public static Sprite Stone { get; } = Sketch.Centered("WaterStreamsStone", 170, 170, pen => pen
        .Shadow(0, 70, 76)
        .Solid(Paths.Blob(0, 0, 74, 64, 2), Ink.Pale(0.5f))
        .Ellipse(-26, -30, 18, 8, White.WithAlpha(0.35f)));

    /// <summary>
    /// Shares the 170 by 170 canvas of Stone, so at equal width and offset the crack lies right on
    /// it. The index must be within Cracks, 0 to 3.
    /// </summary>
    public static Sprite Crack(int index) => Sketch.Centered($"WaterStreamsCrack {index}", 170, 170,
        pen => pen.Line(Cracks[index], Ink.WithAlpha(0.75f), 7));

    public static Sprite Rubble { get; } = Sketch.Centered("WaterStreamsRubble", 190, 120, pen => pen
        .Solid(Paths.Blob(-56, 22, 26, 20, 3), Ink.Pale(0.5f))
        .Solid(Paths.Blob(50, 30, 22, 16, 5), Ink.Pale(0.55f))
        .Solid(Paths.Blob(-10, 40, 18, 13, 8), Ink.Pale(0.45f)));

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays below Lake and Spring, which it
    /// draws.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered("WaterStreamsThumbnail", 440, 300, pen => pen
        .Picture(Lake, 40, 50, 400)
        .Picture(Spring, -150, -70, 170));
}
