/*
 * Draws the maze's sprites in code; the scene uses the grass both for the patches and as the mark
 * at the food bar's end.
 */
namespace Korvani.Episodes.E13.PredatorMaze;

/// <summary>A tuft of grass seen from above, and the food bar.</summary>
internal static class PredatorMazeArt
{
    /// <summary>
    /// Width of the fill in the scene; the frame is placed 0.3 wider, so 630 and 600 drawing units
    /// share one scale, 0.01 each.
    /// </summary>
    public const float BarWidth = 6;

    public static Sprite Grass { get; } = Sketch.Centered(nameof(Grass), 120, 120, pen =>
    {
        pen.Ellipse(0, 30, 46, 16, Palette.Ink.WithAlpha(0.12f));
        // Blades rise from y 30 towards smaller y: (-26, -18, 60) is pulled towards (-35, 0) and
        // ends at (-44, -30).
        foreach (var (x, lean, height) in ((float, float, float)[])[(-26, -18, 60), (-10, -6, 78), (6, 8, 84), (22, 20, 64), (-2, 0, 56)])
            pen.Line(FormattableString.Invariant($"M{x} 30Q{x + lean / 2} {30 - height / 2} {x + lean} {30 - height}"),
                Palette.Green.Shade(x < 0 ? 0.5f : 0), 12);
        pen.Circle(14, -30, 8, Palette.Yellow);
    });

    public static Sprite BarFrame { get; } = Sketch.Centered(nameof(BarFrame), 630, 80, pen => pen
        .Raised(Paths.Box(0, 0, 620, 64, 32), Palette.Cream, 6)
        .Fill(Paths.Box(0, 0, 600, 44, 22), Palette.Stone.Pale(0.55f)));

    public static Sprite BarFill { get; } = Sketch.Centered(nameof(BarFill), 600, 44, pen => pen
        .Solid(Paths.Box(0, 0, 600, 44, 22), Palette.Green));
}
