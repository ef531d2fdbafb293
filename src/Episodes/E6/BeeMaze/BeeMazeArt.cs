/*
 * Draws the maze's sprites in code, with shapes laid down by a Sketch pen. Meadow goes through
 * Sketch at each call, since its picture depends on the layout, while the others are get-only
 * properties, built once when the type is initialised and then shared. In these drawings y grows
 * downwards and later shapes lie over earlier ones, so the order of the pen calls matters.
 */
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E6.BeeMaze;

internal static class BeeMazeArt
{
    private const float PixelsPerUnit = 100;

    /// <summary>A mown path through a meadow, between walls of tall grass and clover.</summary>
    public static Sprite Meadow(string name, MazeLayout layout)
    {
        // The layout's cell size becomes drawing pixels: a cell of 1.2 units is 120 wide. The
        // small offsets and dot sizes below are plain pixels and do not grow with the cell.
        var cell = layout.CellSize * PixelsPerUnit;
        return Sketch.Centered(name, layout.Width * cell + 20, layout.Height * cell + 20, pen =>
        {
            pen.Solid(Paths.Box(0, 0, layout.Width * cell, layout.Height * cell, 50), Palette.Lime.Pale(0.55f), highlight: false);
            foreach (var wall in layout.Walls)
            {
                var (x, y) = Centre(layout, wall, cell);
                pen.Solid(Paths.Fluff(x, y, cell * 0.56f, cell * 0.56f, 7), Palette.Green.Shade(0.6f), highlight: false);
            }

            // A second pass, so that the grass of a neighbouring wall can't cover the clover.
            foreach (var wall in layout.Walls)
            {
                var (x, y) = Centre(layout, wall, cell);
                // The decoration depends on the cell alone, so a layout looks the same each time.
                // Wall (0, 0) gives 0, a white flower; (1, 0) gives 7, remainder 1, a pink one;
                // (1, 1) gives 20, remainder 2, none.
                var seed = wall.X * 7 + wall.Y * 13;
                pen.Circle(x - 18, y - 10, cell * 0.2f, Palette.Lime.Shade(0.3f));
                if (seed % 3 == 0)
                    pen.Circle(x + 16, y + 12, 9, Palette.White).Circle(x + 16, y + 12, 4, Palette.Yellow);
                else if (seed % 3 == 1)
                    pen.Circle(x + 12, y - 16, 8, Palette.Pink.Pale(0.3f));
            }
        });
    }

    /// <summary>A straw hive, with its round door at the bottom.</summary>
    public static Sprite Hive { get; } = Sketch.Centered(nameof(Hive), 200, 210, pen => pen
        .Shadow(0, 92, 90)
        .Solid("M-86 86Q-96 -96 0 -98Q96 -96 86 86Z", Palette.Wood)
        .Line("M-82 40H82M-86 -6H86M-78 -52H78", Palette.Brown.Pale(0.15f), 8)
        .Ellipse(0, 62, 26, 24, Palette.Ink));

    /// <summary>The pollen that fills the combs, drawn as a comb of cells that rises inside the hive.</summary>
    public static Sprite Comb { get; } = Sketch.Within(nameof(Comb), -60, -120, 60, 0, pen => pen
        .Solid(Paths.Box(0, -60, 120, 120, 30), Palette.Yellow)
        .Fill(Paths.Regular(-30, -30, 16, 6), Palette.Orange.Pale(0.3f))
        .Fill(Paths.Regular(0, -48, 16, 6), Palette.Orange.Pale(0.3f))
        .Fill(Paths.Regular(30, -30, 16, 6), Palette.Orange.Pale(0.3f))
        .Fill(Paths.Regular(0, -84, 16, 6), Palette.Orange.Pale(0.3f)));

    public static Sprite Pollen { get; } = Sketch.Centered(nameof(Pollen), 60, 60,
        pen => pen.Solid(Paths.Circle(0, 0, 26), Palette.Yellow));

    /// <summary>New flowers that mix two kinds: petals of two colours around a bright heart.</summary>
    public static Sprite[] Mutations { get; } =
    [
        Mix("MixRedYellow", Palette.Red, Palette.Yellow),
        Mix("MixPinkBlue", Palette.Pink, Palette.Blue),
        Mix("MixPurpleOrange", Palette.Purple, Palette.Orange),
    ];

    private static Sprite Mix(string name, Color first, Color second) => Sketch.Standing(name, 120, 180, pen =>
    {
        pen.Line("M0 0Q-6 -50 0 -100", Palette.Green.Shade(), 10);
        for (var i = 0; i < 6; i++)
        {
            // Six petals stand 60 degrees apart, 32 from the heart, and even and odd ones
            // alternate in colour.
            var angle = i * MathF.Tau / 6;
            pen.Solid(Paths.Circle(32 * MathF.Cos(angle), -128 + 32 * MathF.Sin(angle), 22), i % 2 == 0 ? first : second);
        }

        pen.Solid(Paths.Circle(0, -128, 18), Palette.Yellow.Shade(0.5f));
    });

    /// <summary>
    /// Measures from the middle of the maze: with 5 columns of 100, column 0 lies at -200 and
    /// column 2 at 0; with 4 columns, column 0 lies at -150.
    /// </summary>
    private static (float X, float Y) Centre(MazeLayout layout, (int X, int Y) cell, float size) =>
        ((cell.X - (layout.Width - 1) / 2f) * size, (cell.Y - (layout.Height - 1) / 2f) * size);
}
