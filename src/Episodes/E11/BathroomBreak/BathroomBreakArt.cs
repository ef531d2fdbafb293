using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E11.BathroomBreak;

/// <summary>The bathroom's bellows, bubbles and wind. Sketches count y downwards, and 100 points make a unit.</summary>
internal static class BathroomBreakArt
{
    /// <summary>
    /// A wooden hand bellows blowing to the right, seen from the side: two boards with handles at the back, the pleated leather
    /// between them, the middle at the pivot and the brass nozzle's end 2 units to the right.
    /// </summary>
    public static Sprite Bellows { get; } = Sketch.Centered(nameof(Bellows), 420, 300, pen => pen.At(40, 0, DrawBellows));

    /// <summary>The same bellows turned round, blowing to the left.</summary>
    public static Sprite BellowsLeft { get; } = Sketch.Centered(nameof(BellowsLeft), 420, 300,
        pen => pen.Flipped(flipped => flipped.At(40, 0, DrawBellows)));

    /// <summary>The hook on the wall that the bellows hangs from by its upper handle, the bottom of its curl at the pivot.</summary>
    public static Sprite Hook { get; } = Sketch.Centered(nameof(Hook), 120, 160, pen => pen
        .Box(0, -56, 56, 44, 12, Stone.Pale(0.3f)).Circle(0, -56, 7, Stone.Shade(0.4f))
        .Line("M0 -40V-20Q0 0 20 0Q36 0 36 -16", Stone.Shade(0.6f), 12));

    /// <summary>A soap bubble, see-through, with a shine and a rainbow rim strong enough to show on the pale tiles.</summary>
    public static Sprite Bubble { get; } = Sketch.Centered(nameof(Bubble), 220, 220, pen => pen
        .Circle(0, 0, 100, Blue.Pale(0.45f).WithAlpha(0.5f))
        .Line(Paths.Circle(0, 0, 94), Purple.Pale(0.2f).WithAlpha(0.8f), 12)
        .Line("M-94 10A94 94 0 0 0 40 86", Teal.WithAlpha(0.85f), 12)
        .Line("M20 -92A94 94 0 0 1 90 -30", Pink.WithAlpha(0.85f), 12)
        .Fill(Paths.Ellipse(-38, -42, 26, 16), White.WithAlpha(0.9f))
        .Circle(30, -60, 8, White.WithAlpha(0.85f)));

    /// <summary>Streaks of air blowing to the right from the pivot.</summary>
    public static Sprite Air { get; } = Sketch.Within(nameof(Air), -10, -120, 420, 120, pen => pen
        .Line("M0 -10Q140 -60 260 -30Q330 -12 400 -40", White.WithAlpha(0.85f), 12)
        .Line("M10 30Q160 10 280 40Q340 54 390 30", White.WithAlpha(0.7f), 10)
        .Line("M0 70Q110 90 200 80", White.WithAlpha(0.55f), 8));

    private static void DrawBellows(Sketch pen) => pen
        .Solid("M30 -14L-140 -84L-120 -62L-150 -42L-120 -21L-150 0L-120 21L-150 42L-120 62L-140 84L30 14Z", Brown.Shade(0.5f))
        .Line("M-120 -62L-40 -38M-120 -21L-40 -12M-120 21L-40 12M-120 62L-40 38", Brown.Shade(0.9f), 6)
        .Solid("M40 -18L150 -9Q164 -7 164 0Q164 7 150 9L40 18Z", Yellow.Shade(0.35f))
        .Box(42, 0, 20, 44, 6, Yellow.Shade(0.6f))
        .Solid("M44 -26L-146 -108Q-160 -112 -156 -94L36 -8Z", Wood)
        .Solid("M44 26L-146 108Q-160 112 -156 94L36 8Z", Wood)
        .Line("M-150 -100L-196 -118", Wood.Shade(0.4f), 20).Circle(-200, -120, 16, Wood.Shade(0.5f))
        .Line("M-150 100L-196 118", Wood.Shade(0.4f), 20).Circle(-200, 120, 16, Wood.Shade(0.5f))
        .Circle(-60, -62, 7, Yellow.Shade(0.5f)).Circle(-60, 62, 7, Yellow.Shade(0.5f));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Teal.Pale(0.7f))
        .Picture(Bellows, -40, 60, 260).Picture(Bubble, 110, -80, 120).Picture(Bubble, 150, 40, 80).Picture(Bubble, -120, -120, 90));
}
