using System.Globalization;

namespace Korvani.Episodes.MiniGames.FishingMaze;

/// <summary>The pictures of a fishing maze: a reef cut by channels of open water, the reel, the hook and the bubbles
/// that hold the items.</summary>
public static class FishingMazeArt
{
    private const float Margin = 0.9f;

    public static Sprite Hook { get; } = Sketch.Centered("FishingHook", 80, 120, pen => pen
        .Line("M0 -52V22A20 20 0 0 1 -34 22", Palette.Stone.Shade(), 12)
        .Line("M0 -52V22A20 20 0 0 1 -34 22", Palette.Stone.Pale(), 6)
        .Fill("M-34 22L-40 6L-26 12Z", Palette.Stone.Shade())
        .Solid(Paths.Circle(0, -52, 12), Palette.Red));

    public static Sprite Reel { get; } = Sketch.Centered("FishingReel", 140, 140, pen => pen
        .Solid(Paths.Circle(0, 0, 64), Palette.Blue)
        .Circle(0, 0, 44, Palette.Blue.Shade())
        .Circle(0, 0, 30, Palette.Cream.Shade())
        .Circle(0, 0, 12, Palette.Ink.WithAlpha(0.5f)));

    /// <summary>Turns about the reel's middle.</summary>
    public static Sprite Crank { get; } = Sketch.Centered("FishingCrank", 120, 120, pen => pen
        .Line("M0 0L0 -46", Palette.Yellow.Shade(), 12)
        .Solid(Paths.Circle(0, -46, 11), Palette.Yellow));

    public static Sprite Bubble { get; } = Sketch.Centered("FishingBubble", 120, 120, pen => pen
        .Fill(Paths.Circle(0, 0, 58), Color.White.WithAlpha(0.55f))
        .Line(Paths.Circle(0, 0, 56), Color.White.WithAlpha(0.9f), 4)
        .At(-24, -30, 1, -35, inner => inner.Ellipse(0, 0, 14, 7, Color.White.WithAlpha(0.85f))));

    /// <summary>The reef, with a channel of open water along each way of the maze, and its junctions' rounded corners.</summary>
    public static Sprite Channels(string name, FishingMazeLayout layout, Color water, float channelWidth)
    {
        var xs = layout.Points.Select(point => point.X).ToArray();
        var ys = layout.Points.Select(point => point.Y).ToArray();
        var (left, right) = ((xs.Min() - Margin) * 100, (xs.Max() + Margin) * 100);
        var (top, bottom) = ((-ys.Max() - Margin) * 100, (-ys.Min() + Margin) * 100);
        var ways = string.Concat(layout.Edges.Select(edge => Segment(layout.Points[edge.From], layout.Points[edge.To])));
        var reef = Palette.Purple.Shade(1.5f);
        return Sketch.Within($"FishingChannels{name}", left - 30, top - 30, right + 30, bottom + 30, pen => pen
            .At(0, 14, inner => inner.Fill(Paths.Box((left + right) / 2, (top + bottom) / 2, right - left, bottom - top, 70), reef.Shade()))
            .Fill(Paths.Box((left + right) / 2, (top + bottom) / 2, right - left, bottom - top, 70), reef)
            .Clip(Paths.Box((left + right) / 2, (top + bottom) / 2, right - left, bottom - top, 70),
                inner => Speckle(inner, left, top, right, bottom, reef))
            .Line(ways, water.Shade(), channelWidth * 100 + 16)
            .Line(ways, water, channelWidth * 100)
            .Line(ways, water.Pale(0.25f), channelWidth * 30, 6, 40));
    }

    private static string Segment(Vector2 from, Vector2 to) =>
        string.Create(CultureInfo.InvariantCulture, $"M{from.X * 100} {-from.Y * 100}L{to.X * 100} {-to.Y * 100}");

    /// <summary>Little corals and pebbles on the reef, always in the same places.</summary>
    private static void Speckle(Sketch pen, float left, float top, float right, float bottom, Color reef)
    {
        var random = new DeterministicPattern(7);
        for (var index = 0; index < 60; index++)
        {
            var (x, y) = (left + random.Next() * (right - left), top + random.Next() * (bottom - top));
            var size = 6 + random.Next() * 12;
            pen.Circle(x, y, size, index % 3 == 0 ? Palette.Pink.WithAlpha(0.6f) : reef.Pale(0.2f));
        }
    }

    /// <summary>A fixed sequence of numbers between 0 and 1, so that the same maze always looks the same.</summary>
    private sealed class DeterministicPattern(uint seed)
    {
        private uint _state = seed;

        public float Next()
        {
            _state = (_state * 1664525) + 1013904223;
            return (_state >> 8) / (float)(1 << 24);
        }
    }
}
