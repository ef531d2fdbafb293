/*
 * Draws the puzzle's sprites in code, in pixel coordinates around each sprite's centre. Floor,
 * Arch and SunStone are made once, when the class is initialised, while Block makes its request at
 * each call for a given size and colour. All but the arch are sized from Cell, so the floor's
 * tiles and the stones scale together.
 */
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E4.SlidingPuzzle;

/// <summary>The temple floor, its stone blocks and the golden sun stone.</summary>
internal static class SlidingPuzzleArt
{
    public const float Cell = 1.3f;
    /// <summary>
    /// 130 pixels to a cell.
    /// </summary>
    private const float Pixels = Cell * 100;
    /// <summary>
    /// Taken off a stone's whole width and height, so 6 pixels stay free on either side.
    /// </summary>
    private const float Gap = 12;

    public static Sprite Floor { get; } = Sketch.Centered(nameof(Floor), Pixels * 5 + 60, Pixels * 5 + 60, pen =>
    {
        // Half of the 710 pixel sprite, 355, so the slab fills it.
        var half = Pixels * 2.5f + 30;
        pen.Raised(Paths.Box(0, 0, half * 2, half * 2, 36), Brown, 14);
        // Drawn before the tiles, so it shows only as a rim around row 0.
        pen.Box(0, -Pixels * 2, Pixels * 5 + 20, Pixels + 12, 24, Yellow);
        for (var row = 0; row < 5; row++)
        {
            // Subtracting 2 centres the five tiles: they sit at -260 to 260.
            for (var column = 0; column < 5; column++)
                pen.Box((column - 2) * Pixels, (row - 2) * Pixels, Pixels - 10, Pixels - 10, 14,
                    row == 0 ? Yellow.Pale(0.55f) : Sand.Pale(0.25f));
        }
    });

    public static Sprite Arch { get; } = Sketch.Centered(nameof(Arch), 360, 170, pen => pen
        .Glow(0, 40, 170, Yellow.WithAlpha(0.6f))
        .Solid("M-170 80V-10Q-170 -80 0 -80Q170 -80 170 -10V80H120V0Q120 -40 0 -40Q-120 -40 -120 0V80Z", Stone)
        .Fill(Paths.Star(0, -60, 18), Yellow));

    /// <summary>
    /// The name carries size and colour, so different blocks get different names.
    /// </summary>
    public static Sprite Block(int cellsWide, int cellsHigh, Color color) =>
        Sketch.Centered($"Block{cellsWide}x{cellsHigh}{color}", cellsWide * Pixels, cellsHigh * Pixels, pen =>
        {
            var (width, height) = (cellsWide * Pixels - Gap, cellsHigh * Pixels - Gap);
            pen.Raised(Paths.Box(0, -4, width, height - 8, 22), color, 8);
            // The groove follows the longer side; a square block takes the vertical one. At 2x1 it
            // runs from -94 to 94.
            pen.Line(cellsWide > cellsHigh ? Paths.Segment(-width / 2 + 30, -4, width / 2 - 30, -4)
                : Paths.Segment(0, -height / 2 + 30, 0, height / 2 - 30),
                color.Shade(), 10);
            pen.Circle(-width / 2 + 22, -height / 2 + 20, 7, White.WithAlpha(0.4f));
        });

    /// <summary>
    /// One cell by two, with the same body size as a 1x2 Block.
    /// </summary>
    public static Sprite SunStone { get; } = Sketch.Centered(nameof(SunStone), Pixels, Pixels * 2, pen => pen
        .Raised(Paths.Box(0, -4, Pixels - Gap, Pixels * 2 - Gap - 8, 30), Yellow, 8)
        .Fill(Paths.Star(0, -4, 42, 8, 0.62f), Orange)
        .Circle(0, -4, 24, Yellow.Pale())
        .Circle(-32, -Pixels + 32, 8, White.WithAlpha(0.6f)));
}
