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
