namespace Korvani.Engine.Physics;

/// <summary>
/// Cuts outlines into convex pieces by the even-odd rule. It sweeps upwards and cuts trapezoids, which, unlike clipping ears,
/// also copes with holes and with the self-crossing loops that a child draws.
/// </summary>
internal static class PolygonCutter
{
    public static StructList<ConvexPiece> Cut(IEnumerable<IReadOnlyList<Vector2>> paths)
    {
        var sides = paths.Where(path => path.Count >= 3).SelectMany(SidesOf).ToList();
        var levels = LevelsOf(sides);
        var pieces = new StructList<ConvexPiece>();
        var open = new List<(Side Left, Side Right, float Bottom)>();

        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            var spans = i + 1 < levels.Count ? SpansBetween(sides, level, levels[i + 1]) : [];
            var continued = new List<(Side, Side, float)>();
            foreach (var (left, right, bottom) in open)
            {
                if (spans.Remove((left, right)))
                    continued.Add((left, right, bottom));
                else
                    pieces.Add(new ConvexPiece([left.At(bottom), right.At(bottom), right.At(level), left.At(level)]));
            }

            open = [.. continued, .. spans.Select(span => (span.Left, span.Right, level))];
        }

        return pieces;
    }

    private static IEnumerable<Side> SidesOf(IReadOnlyList<Vector2> path) =>
        path.Select((point, i) => (From: point, To: path[(i + 1) % path.Count]))
            .Where(edge => edge.From.Y != edge.To.Y)
            .Select(edge => edge.From.Y < edge.To.Y ? new Side(edge.From, edge.To) : new Side(edge.To, edge.From));

    /// <summary>Every height at which a side starts, ends or crosses another.</summary>
    private static List<float> LevelsOf(List<Side> sides)
    {
        var levels = new SortedSet<float>();
        for (var i = 0; i < sides.Count; i++)
        {
            levels.Add(sides[i].Low.Y);
            levels.Add(sides[i].High.Y);
            for (var j = 0; j < i; j++)
            {
                if (sides[i].CrossingHeight(sides[j]) is { } height)
                    levels.Add(height);
            }
        }

        return [.. levels];
    }

    private static List<(Side Left, Side Right)> SpansBetween(List<Side> sides, float bottom, float top) =>
    [
        .. sides.Where(side => side.Low.Y <= bottom && side.High.Y >= top)
            .OrderBy(side => side.At(bottom).X + side.At(top).X)
            .Chunk(2)
            .Select(pair => (pair[0], pair[1])),
    ];

    private readonly record struct Side(Vector2 Low, Vector2 High)
    {
        public Vector2 At(float y) => new(float.Lerp(Low.X, High.X, (y - Low.Y) / (High.Y - Low.Y)), y);

        public float? CrossingHeight(Side other)
        {
            var (bottom, top) = (MathF.Max(Low.Y, other.Low.Y), MathF.Min(High.Y, other.High.Y));
            if (bottom >= top)
                return null;

            var (below, above) = (At(bottom).X - other.At(bottom).X, At(top).X - other.At(top).X);
            return below * above < 0 ? float.Lerp(bottom, top, below / (below - above)) : null;
        }
    }
}
