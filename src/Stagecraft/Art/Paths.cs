using static System.FormattableString;

namespace Korvani.Stagecraft.Art;

/// <summary>SVG path data of everyday shapes, for a <see cref="Sketch"/>. All are given by their centre; y points down.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float radiusX, float radiusY) =>
        Invariant($"M{x - radiusX} {y}a{radiusX} {radiusY} 0 0 1 {2 * radiusX} 0a{radiusX} {radiusY} 0 0 1 {-2 * radiusX} 0Z");

    public static string Box(float x, float y, float width, float height, float corner = 0)
    {
        var r = MathF.Min(corner, MathF.Min(width, height) / 2);
        var (w, h) = (width - 2 * r, height - 2 * r);
        string Turn(float dx, float dy) => r > 0 ? Invariant($"a{r} {r} 0 0 1 {dx} {dy}") : "";
        return Invariant($"M{x - w / 2} {y - height / 2}h{w}{Turn(r, r)}v{h}{Turn(-r, r)}h{-w}{Turn(-r, -r)}v{-h}{Turn(r, -r)}Z");
    }

    /// <summary>A polygon whose corners are rounded off over the given distance.</summary>
    public static string Polygon(IReadOnlyList<Vector2> points, float rounding = 0) => string.Concat(points.Select((corner, i) =>
    {
        Vector2 Towards(int step)
        {
            var edge = points[Maths.Wrap(i + step, points.Count)] - corner;
            return corner + edge.Normalized() * MathF.Min(rounding, edge.Length() / 2);
        }

        var (from, to) = (Towards(-1), Towards(1));
        return Invariant($"{(i == 0 ? 'M' : 'L')}{from.X} {from.Y}Q{corner.X} {corner.Y} {to.X} {to.Y}");
    })) + "Z";

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static string Regular(float x, float y, float radius, int corners, float rounding = 0) =>
        Polygon(Ring(x, y, corners, _ => radius), rounding);

    public static string Star(float x, float y, float radius, int points = 5, float waist = 0.5f) =>
        Polygon(Ring(x, y, points * 2, i => i % 2 == 0 ? radius : radius * waist), radius * 0.14f);

    public static string Sparkle(float x, float y, float radius) =>
        Invariant($"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}") +
            Invariant($"Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}Z");

    public static string Heart(float x, float y, float radius)
    {
        var (r, dip, tip) = (radius, y - radius * 0.45f, y + radius * 0.9f);
        return Invariant($"M{x} {tip}C{x - r * 1.9f} {y - r * 0.3f} {x - r * 0.6f} {y - r * 1.45f} {x} {dip}")
               + Invariant($"C{x + r * 0.6f} {y - r * 1.45f} {x + r * 1.9f} {y - r * 0.3f} {x} {tip}Z");
    }

    /// <summary>An ellipse with a rim of round bumps: a bush, a cloud, a fleece.</summary>
    public static string Fluff(float x, float y, float radiusX, float radiusY, int bumps) =>
        Contour.Fluff(x, y, radiusX, radiusY, bumps).ToString();

    /// <summary>A lumpy ellipse, different for each seed: a stone, a puddle, a splash of paint.</summary>
    public static string Blob(float x, float y, float radiusX, float radiusY, int seed)
    {
        var random = new RandomSource(seed);
        var rim = Ring(0, 0, 7, _ => random.Range(0.9f, 1.2f));
        return Polygon(Array.ConvertAll(rim, point => new Vector2(x, y) + point * new Vector2(radiusX, radiusY)), float.MaxValue);
    }

    public static string Segment(float fromX, float fromY, float toX, float toY) => Invariant($"M{fromX} {fromY}L{toX} {toY}");

    /// <summary>An open line through the points.</summary>
    public static string Through(IEnumerable<Vector2> points) => "M"
        + string.Join('L', points.Select(point => Invariant($"{point.X} {point.Y}")));

    /// <summary>Points evenly round a centre, the first straight above it, each as far from it as told.</summary>
    internal static Vector2[] Ring(float x, float y, int count, Func<int, float> radius)
    {
        var ring = new Vector2[count];
        for (var i = 0; i < count; i++)
            ring[i] = new Vector2(x, y) + Vectors.FromAngle(360f * i / count - 90) * radius(i);

        return ring;
    }
}
