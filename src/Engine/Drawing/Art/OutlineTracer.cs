/*
 * Turns a picture's alpha into simplified polygons. Trace rasterises the picture small, collects
 * the directed pixel sides between solid and empty, and takes closed loops out of that set until
 * it is empty. Each loop large enough is then reduced to its corners and scaled into the area
 * asked for. Up to that last step, points are whole pixel corners with y counted upwards from the
 * bottom row.
 */
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Finds polygons around the solid regions of a picture. Holes and specks are left out.</summary>
internal static class OutlineTracer
{
    private const int Resolution = 96;
    private const float Tolerance = 1;
    private const float SmallestArea = 6;
    private const byte SolidAlpha = 96;

    /// <summary>The polygons, anticlockwise, with the picture laid over the given area.</summary>
    public static List<Vector2[]> Trace(Artwork artwork, Rect area)
    {
        // The longer side becomes 96 pixels: a picture of 200×100 is traced at 96×48.
        var size = artwork.Size * Resolution / MathF.Max(artwork.Size.X, artwork.Size.Y);
        using var image = artwork.Rasterise(RasterCache.WholePixels(size.X), RasterCache.WholePixels(size.Y));
        using var bitmap = SKBitmap.FromImage(image);
        var cell = new Vector2(area.Width / bitmap.Width, area.Height / bitmap.Height);
        var edges = BorderEdges(bitmap);
        var polygons = new List<Vector2[]>();
        while (edges.Count > 0)
        {
            var loop = TakeLoop(edges);
            // Holes run clockwise, so their area is negative and they drop out here with the
            // specks; a block of 2×2 pixels has area 4 and goes, one of 2×3 stays.
            if (SignedArea(loop) < SmallestArea)
                continue;

            var corners = new List<Vector2>();
            // A loop ends on the point it began with, which gives no direction to measure from, so
            // each half is simplified by itself.
            Simplify(loop, 0, loop.Count / 2, corners);
            Simplify(loop, loop.Count / 2, loop.Count - 1, corners);
            if (corners.Count >= 3)
                polygons.Add([.. corners.Select(corner => new Vector2(area.X, area.Y) + corner * cell)]);
        }

        return polygons;
    }

    /// <summary>The pixel sides between solid and empty, directed so that the solid lies on the left.</summary>
    private static HashSet<(Vector2 From, Vector2 Step)> BorderEdges(SKBitmap bitmap)
    {
        var (pixels, width, height) = (bitmap.Pixels, bitmap.Width, bitmap.Height);
        var edges = new HashSet<(Vector2, Vector2)>();
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            if (!IsSolid(x, y))
                continue;

            if (!IsSolid(x, y - 1))
                edges.Add((new Vector2(x, y), Vector2.UnitX));
            if (!IsSolid(x + 1, y))
                edges.Add((new Vector2(x + 1, y), Vector2.UnitY));
            if (!IsSolid(x, y + 1))
                edges.Add((new Vector2(x + 1, y + 1), -Vector2.UnitX));
            if (!IsSolid(x - 1, y))
                edges.Add((new Vector2(x, y + 1), -Vector2.UnitY));
        }

        return edges;

        // A coordinate of -1 turns into a huge unsigned number, so everything outside the picture
        // counts as empty and loops close along its edges.
        bool IsSolid(int x, int y) => (uint)x < width && (uint)y < height && pixels[(height - 1 - y) * width + x].Alpha >= SolidAlpha;
    }

    private static List<Vector2> TakeLoop(HashSet<(Vector2 From, Vector2 Step)> edges)
    {
        var (at, step) = edges.First();
        List<Vector2> loop = [at];
        while (edges.Remove((at, step)))
        {
            at += step;
            loop.Add(at);
            if (at == loop[0])
                break;

            var left = new Vector2(-step.Y, step.X);
            // Where two solid pixels touch only at a corner, two sides start from the same point;
            // trying left first stays on the pixel being followed.
            step = edges.Contains((at, left)) ? left : edges.Contains((at, step)) ? step : -left;
        }

        return loop;
    }

    private static float SignedArea(List<Vector2> loop) => loop.Zip(loop.Skip(1), (a, b) => a.X * b.Y - a.Y * b.X).Sum() / 2;

    /// <summary>
    /// Splits the run at the point farthest from its chord until none lies more than a pixel away.
    /// Only the first point is added, as the next run adds the shared one.
    /// </summary>
    private static void Simplify(List<Vector2> points, int first, int last, List<Vector2> corners)
    {
        var direction = (points[last] - points[first]).Normalized();
        var (farthest, distance) = (-1, Tolerance);
        for (var i = first + 1; i < last; i++)
        {
            var offset = points[i] - points[first];
            var away = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            if (away > distance)
                (farthest, distance) = (i, away);
        }

        if (farthest < 0)
        {
            corners.Add(points[first]);
            return;
        }

        Simplify(points, first, farthest, corners);
        Simplify(points, farthest, last, corners);
    }
}
