using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E11.BathroomBreak;

/// <summary>The bathroom's hair dryer, bubbles and wind. Sketches count y downwards, and 100 points make a unit.</summary>
internal static class BathroomBreakArt
{
    /// <summary>A hair dryer blowing to the right: the middle of its body at the pivot, its nozzle's end 2 units to the right.</summary>
    public static Sprite HairDryer { get; } = Sketch.Centered(nameof(HairDryer), 420, 300, pen => pen.At(40, 0, DrawDryer));

    /// <summary>The same hair dryer turned round, blowing to the left.</summary>
    public static Sprite HairDryerLeft { get; } = Sketch.Centered(nameof(HairDryerLeft), 420, 300, pen => pen.Flipped(flipped => flipped.At(40, 0, DrawDryer)));

    /// <summary>The ring on the wall that holds the dryer, around the pivot.</summary>
    public static Sprite Holder { get; } = Sketch.Centered(nameof(Holder), 200, 260, pen => pen
        .Box(0, 70, 70, 150, 20, Stone.Pale(0.3f)).Box(0, 70, 44, 124, 14, Stone.Pale(0.6f))
        .Line(Paths.Ellipse(0, 0, 70, 26), Stone.Shade(0.6f), 14));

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

    private static void DrawDryer(Sketch pen) => pen
        .Solid("M-40 30L-10 150Q-8 162 -22 162H-58Q-72 162 -74 150L-96 40Z", Purple.Shade(0.8f))
        .Solid("M30 -50L150 -36Q164 -34 164 -20V20Q164 34 150 36L30 50Z", Purple.Pale(0.2f))
        .Solid(Paths.Circle(-40, 0, 92), Purple)
        .Circle(-40, 0, 52, Purple.Pale(0.5f)).Circle(-40, 0, 30, Cream)
        .Line("M-66 -26L-14 26M-14 -26L-66 26", Purple.Shade(0.6f), 8)
        .Box(-62, 110, 30, 12, 6, Cream);

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Teal.Pale(0.7f))
        .Picture(HairDryer, -40, 60, 260).Picture(Bubble, 110, -80, 120).Picture(Bubble, 150, 40, 80).Picture(Bubble, -120, -120, 90));
}
