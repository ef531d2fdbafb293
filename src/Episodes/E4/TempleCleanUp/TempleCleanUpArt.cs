using Korvani.Common.Gameplay.ConnectableBlocks;

namespace Korvani.Episodes.E4.TempleCleanUp;

/// <summary>The temple's stone blocks, their seams, and the altar that takes the finished shape.</summary>
internal static class TempleCleanUpArt
{
    public static readonly Sprite Block = Sketch.Centered(nameof(Block), 120, 120, pen => pen
        .Solid(Paths.Box(0, 0, 112, 112, 14), Palette.Orange.Shade(0.35f))
        .Fill(Paths.Box(-22, -20, 30, 10, 5), Palette.Orange.Shade(1.1f)).Fill(Paths.Box(20, 24, 36, 10, 5), Palette.Orange.Shade(1.1f)));

    public static readonly Sprite Ghost = Sketch.Centered(nameof(Ghost), 120, 120, pen => pen
        .Fill(Paths.Box(0, 0, 108, 108, 14), Palette.Cream.WithAlpha(0.45f)).Line(Paths.Box(0, 0, 100, 100, 12), Palette.Cream, 5, dash: 14, gap: 10));

    public static readonly Sprite Floor = Sketch.Centered(nameof(Floor), 120, 120, pen => pen
        .Fill(Paths.Box(0, 0, 116, 116, 12), Palette.Ink.WithAlpha(0.08f)));

    public static readonly Sprite Goal = Sketch.Centered(nameof(Goal), 120, 120, pen => pen
        .Glow(0, 0, 60, Palette.Yellow.WithAlpha(0.5f)).Solid(Paths.Box(0, 0, 104, 104, 14), Palette.Yellow));

    /// <summary>
    /// The temple floor the grid lies on, sized in units: sandstone flags, one under each cell, in a raised kerb with an inlaid line.
    /// </summary>
    public static Sprite Flags(int columns, int rows, float cell, float kerb)
    {
        var unit = Sprite.DefaultPixelsPerUnit;
        var (side, rim) = (cell * unit, kerb * unit);
        var (width, height) = (columns * side + 2 * rim, rows * side + 2 * rim);
        return Sketch.Centered($"{nameof(Flags)}{columns}x{rows}", width + 20, height + 20, pen =>
        {
            pen.Raised(Paths.Box(0, 0, width, height, 36), Palette.Sand.Shade(1.2f))
                .Line(Paths.Box(0, 0, width - rim, height - rim, 28), Palette.Teal.Pale(0.35f), 5)
                .Box(0, 0, columns * side, rows * side, 14, Palette.Sand.Shade(2.2f));
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var (x, y) = ((column - (columns - 1) / 2f) * side, (row - (rows - 1) / 2f) * side);
                    var tone = (row + column) % 2 == 0 ? Palette.Sand.Shade(0.9f) : Palette.Sand.Shade(1.25f);
                    pen.Solid(Paths.Box(x, y, side - 9, side - 9, 12), tone, highlight: false);
                    if ((row * columns + column) % 4 == 1)
                        pen.Line(Paths.Segment(x - side * 0.3f, y + side * 0.12f, x - side * 0.08f, y - side * 0.02f), tone.Shade(1.3f), 4);
                }
            }
        });
    }

    /// <summary>The stone table whose top holds the shape to build.</summary>
    public static readonly Sprite Altar = Sketch.Standing(nameof(Altar), 460, 520, pen => pen
        .Shadow(0, 0, 220)
        .Solid("M-150 0L-120 -250H120L150 0Z", Palette.Sand.Shade(0.7f))
        .Solid(Paths.Box(0, -260, 300, 40, 14), Palette.Sand.Shade(0.5f))
        .Solid(Paths.Box(0, -390, 420, 240, 30), Palette.Purple.Shade(0.4f), highlight: false)
        .Fill(Paths.Box(0, -390, 384, 204, 22), Palette.Purple.Pale(0.5f)));

    /// <summary>An edge of a block on one side, by <see cref="Direction"/>.</summary>
    public static Sprite Edge(string kind, Color color, float width, float dash = 0) => Sketch.Centered($"{kind} edge", 124, 16, pen => pen
        .Line(Paths.Segment(-54, 0, 54, 0), color, width, dash, dash));

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Palette.Purple.Pale(0.5f))
        .Picture(Block, -60, -60, 120).Picture(Block, 60, -60, 120).Picture(Block, 60, 60, 120).Picture(Goal, -60, 60, 120));

    /// <summary>The shapes of the targets, from rows of "#" and ".".</summary>
    public static ConnectableTargetShape Shape(params string[] rows) => ConnectableTargetShape.Of(rows);
}
