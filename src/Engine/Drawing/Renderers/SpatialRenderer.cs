using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A renderer of things that lie anywhere in the world instead of in its object's plane. It draws on a canvas in pixels, y down,
/// and finds its places there with <see cref="DrawView.ToCanvas"/> and <see cref="DrawView.PixelsPerUnitAt"/>.
/// </summary>
public abstract class SpatialRenderer : Renderer
{
    private const int CornerCount = 8;

    public abstract override Bounds Bounds { get; }

    public sealed override Rect LocalBounds
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[CornerCount];
            CornersOf(Bounds, corners);
            foreach (ref var corner in corners)
                corner = Transform.InverseTransformPoint(corner);

            return Enclose(corners).ToRect();
        }
    }

    internal sealed override SKMatrix MatrixIn(DrawView view) => SKMatrix.Identity;

    internal sealed override SKRect PixelsIn(DrawView view) => view.Pixels;

    internal sealed override bool IsSeenThrough(in Lens lens)
    {
        Span<Vector3> corners = stackalloc Vector3[CornerCount];
        CornersOf(Bounds, corners);
        return lens.Sees(corners);
    }

    internal sealed override Sight SightIn(DrawView view, float foresight)
    {
        Span<Vector3> corners = stackalloc Vector3[CornerCount];
        CornersOf(Bounds, corners);
        return view.Lens.SightOf(corners, foresight);
    }

    internal sealed override SKRect DrawnPixelsIn(DrawView view)
    {
        var bounds = Bounds;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < CornerCount; i++)
        {
            var corner = bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
            if (!view.IsInFront(corner))
                return view.Pixels;

            var point = view.ToCanvas(corner);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return float.IsFinite(min.X + min.Y + max.X + max.Y) ? new SKRect(min.X - 2, min.Y - 2, max.X + 2, max.Y + 2) : view.Pixels;
    }

    private static void CornersOf(in Bounds bounds, Span<Vector3> corners)
    {
        for (var i = 0; i < corners.Length; i++)
            corners[i] = bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
    }
}
