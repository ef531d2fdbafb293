using Korvani.Common.Gameplay.ConnectableBlocks;

namespace Korvani.Episodes.E4.TempleCleanUp;

/// <summary>The temple's stone blocks, their seams, and the altar that takes the finished shape.</summary>
internal static class TempleCleanUpArt
{
    /// <summary>A temple stone with a sun carved in it.</summary>
    public static readonly Sprite Block = Sketch.Centered(nameof(Block), 120, 120, pen => pen
        .Raised(Paths.Box(0, -3, 110, 106, 20), Palette.Orange, 8)
        .Line(Paths.Circle(0, -6, 24), Palette.Orange.Shade(1.3f), 7).Circle(0, -6, 8, Palette.Orange.Shade(1.3f)));

    public static readonly Sprite Ghost = Sketch.Centered(nameof(Ghost), 120, 120, pen => pen
        .Fill(Paths.Box(0, 0, 108, 108, 14), Palette.Cream.WithAlpha(0.45f))
            .Line(Paths.Box(0, 0, 100, 100, 12), Palette.Cream, 5, dash: 14, gap: 10));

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
            pen.Raised(Paths.Box(0, 0, width, height, 36), Palette.Teal.Shade(0.6f))
                .Line(Paths.Box(0, 0, width - rim, height - rim, 28), Palette.Yellow.Pale(0.3f), 6, 18, 14)
                .Box(0, 0, columns * side, rows * side, 14, Palette.Teal.Shade(1.6f));
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var (x, y) = (Places.FromMiddle(column, columns) * side, Places.FromMiddle(row, rows) * side);
                    var tone = (row + column) % 2 == 0 ? Palette.Cream : Palette.Sand.Pale(0.45f);
                    pen.Solid(Paths.Box(x, y, side - 9, side - 9, 12), tone, highlight: false);
                    if ((row * columns + column) % 4 == 1)
                        pen.Line(Paths.Segment(x - side * 0.3f, y + side * 0.12f, x - side * 0.08f, y - side * 0.02f), tone.Shade(1.3f), 4);
                }
            }
        });
    }

    /// <summary>How far above its foot the altar's top holds the shape to build.</summary>
    public const float AltarTop = 4.75f;

    /// <summary>The stone table whose top holds the shape to build, framed in gold.</summary>
    public static readonly Sprite Altar = Sketch.Standing(nameof(Altar), 520, 720, pen => pen
        .Shadow(0, 0, 240)
        .Solid("M-160 0L-126 -232H126L160 0Z", Palette.Sand.Shade(0.7f))
        .Line("M-142 -110H142", Palette.Teal.Pale(0.2f), 10)
        .Solid(Paths.Box(0, -248, 330, 40, 14), Palette.Sand.Shade(0.5f))
        .Solid(Paths.Box(0, -475, 480, 440, 36), Palette.Purple.Shade(0.4f), highlight: false)
        .Line(Paths.Box(0, -475, 458, 418, 30), Palette.Yellow, 8)
        .Fill(Paths.Box(0, -475, 436, 396, 26), Palette.Purple.Pale(0.55f)));

    /// <summary>The glow in which a finished shape goes into the altar.</summary>
    public static readonly Sprite Shine = Sketch.Centered(nameof(Shine), 600, 600, pen => pen
        .Glow(0, 0, 290, Palette.Yellow.Pale(0.3f).WithAlpha(0.9f))
        .Fill(Paths.Star(0, 0, 120, 8, 0.45f), Palette.Cream.WithAlpha(0.9f)));

    /// <summary>An edge of a block on one side, by <see cref="Common.Enums.Direction"/>.</summary>
    public static Sprite Edge(string kind, Color color, float width, float dash = 0) => Sketch.Centered($"{kind} edge", 124, 16, pen => pen
        .Line(Paths.Segment(-54, 0, 54, 0), color, width, dash, dash));

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Palette.Purple.Pale(0.5f))
        .Picture(Block, -60, -60, 120).Picture(Block, 60, -60, 120).Picture(Block, 60, 60, 120).Picture(Goal, -60, 60, 120));

    /// <summary>The shapes of the targets, from rows of "#" and ".".</summary>
    public static ConnectableTargetShape Shape(params string[] rows) => ConnectableTargetShape.Of(rows);
}
