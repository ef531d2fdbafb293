/*
 * Draws the party's balloons, balls, table and garland from vector paths. Balloon and Ball make a
 * sprite for the color given, while Table and Garland are made once, when the class is
 * initialized.
 */
namespace Korvani.Episodes.E3.GardenParty;

internal static class GardenPartyArt
{
    /// <summary>
    /// The color is part of the sprite's name, so two colors don't share one.
    /// </summary>
    public static Sprite Balloon(Color color) => Sketch.Standing($"Balloon{color}", 120, 230, pen => pen
        .Line("M0 0Q-14 -40 0 -80Q12 -100 0 -120", Palette.Ink.Pale(0.4f), 4)
        .Fill("M-10 -118L10 -118L0 -130Z", color.Shade(1.5f))
        .Solid("M0 -130C-70 -130 -58 -226 0 -226C58 -226 70 -130 0 -130Z", color));

    public static Sprite Ball(Color color) => Sketch.Standing($"Ball{color}", 130, 130, pen => pen
        .Shadow(0, 0, 55)
        .Solid(Paths.Circle(0, -60, 58), color)
        .Line("M-56 -70Q0 -40 56 -70", Palette.Cream.WithAlpha(0.8f), 10)
        .Line("M-30 -110Q-10 -60 -24 -8", Palette.Cream.WithAlpha(0.55f), 8));

    /// <summary>A low garden table, its top at the origin.</summary>
    public static Sprite Table { get; } = Sketch.Within(nameof(Table), -170, -20, 170, 190, pen => pen
        .Shadow(0, 186, 160)
        .Line("M-130 10L-150 186M130 10L150 186", Palette.Brown.Shade(1.6f), 16)
        .Solid("M-170 -20H170V24H-170Z", Palette.Cream, highlight: false)
        .Line("M-170 24H170", Palette.Red.Pale(0.3f), 8));

    public static Sprite Garland { get; } = Sketch.Within(nameof(Garland), -500, -10, 500, 120, pen =>
    {
        pen.Line("M-500 0Q0 120 500 0", Palette.Ink.Pale(0.5f), 4);
        Color[] flags = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange];
        for (var flag = 0; flag < 9; flag++)
        {
            var x = -400 + flag * 100f;
            // The height of the string at x, so that each flag hangs from it: the quadratic curve
            // reaches half its control point's 120, so x = 0 gives 60 and x = -400 or 400 gives
            // 21.6.
            var y = 120 * (1 - MathF.Pow(x / 500, 2)) / 2;
            pen.Fill($"M{x - 30} {y}L{x + 30} {y}L{x} {y + 60}Z", flags[flag % flags.Length]);
        }
    });
}
