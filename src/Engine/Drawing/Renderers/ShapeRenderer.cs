using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Flat shapes of one colour that lie anywhere in the world, given as outlines on the canvas and filled as one path: stripes on the
/// ground of a world in depth, as a way or the streaks along it. Skia cuts a shape's outline at the clip's edge, which moves its
/// antialiased edge by a shade, so the shapes are drawn whole whenever a part crosses them; shapes that change repaint only the pixels
/// around each outline, so that many that lie apart cost one path and their own pixels.
/// </summary>
public abstract class ShapeRenderer : SpatialRenderer
{
    private const int MostPieces = 48;

    public required Color Color { get; set; }

    /// <summary>Adds all that decides the outlines in the world; the camera's part the engine knows of.</summary>
    protected abstract void DescribeShape(ref Appearance appearance);

    /// <summary>Adds the outline of each shape on the view's canvas, in pixels, y down, as the points of a closed polygon.</summary>
    protected abstract void AddOutlines(DrawView view, List<SKPoint[]> outlines);

    protected sealed override bool Describe(ref Appearance appearance)
    {
        appearance.Add(Color);
        DescribeShape(ref appearance);
        return true;
    }

    protected sealed override void Draw(SKCanvas canvas, DrawView view)
    {
        var outlines = Outlines(view);
        if (outlines.Count == 0)
            return;

        using var builder = new SKPathBuilder();
        foreach (var outline in outlines)
            builder.AddPoly(outline);

        using var path = builder.Detach();
        using var paint = new SKPaint { Color = Color.ToSkia(), IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Each outline by itself, while they are few: streaks along a way lie far apart.</summary>
    internal sealed override bool AddDrawnPiecesIn(DrawView view, List<SKRectI> pieces)
    {
        var outlines = Outlines(view);
        if (outlines.Count > MostPieces)
            return false;

        foreach (var outline in outlines)
        {
            var (min, max) = (new SKPoint(float.MaxValue, float.MaxValue), new SKPoint(float.MinValue, float.MinValue));
            foreach (var point in outline)
                (min, max) = (new SKPoint(MathF.Min(min.X, point.X), MathF.Min(min.Y, point.Y)), new SKPoint(MathF.Max(max.X, point.X), MathF.Max(max.Y, point.Y)));

            var reach = new SKRect(min.X - 2, min.Y - 2, max.X + 2, max.Y + 2);
            if (!float.IsFinite(reach.Left + reach.Top + reach.Right + reach.Bottom))
                return false;

            pieces.Add(SKRectI.Ceiling(reach, outwards: true));
        }

        return true;
    }

    /// <summary>
    /// The outlines, cut off at the sides of the view: a stripe on the ground seen from close by reaches out beside the picture and
    /// below it, and Skia fills a soft-edged shape that reaches out beside its clip several times slower than one inside it, and cuts
    /// its outline there. The cuts lie on whole pixels, so that what is in view keeps its pixels.
    /// </summary>
    private List<SKPoint[]> Outlines(DrawView view)
    {
        var outlines = new List<SKPoint[]>();
        AddOutlines(view, outlines);
        var pixels = view.Pixels;
        var area = new SKRect(MathF.Floor(pixels.Left), MathF.Floor(pixels.Top), MathF.Ceiling(pixels.Right), MathF.Ceiling(pixels.Bottom));
        for (var i = 0; i < outlines.Count; i++)
            outlines[i] = Within(outlines[i], area);

        outlines.RemoveAll(outline => outline.Length < 3);
        return outlines;
    }

    /// <summary>The part of a closed outline within an upright rectangle.</summary>
    private static SKPoint[] Within(SKPoint[] outline, SKRect area)
    {
        var (least, most) = (new SKPoint(float.MaxValue, float.MaxValue), new SKPoint(float.MinValue, float.MinValue));
        foreach (var point in outline)
            (least, most) = (new SKPoint(MathF.Min(least.X, point.X), MathF.Min(least.Y, point.Y)), new SKPoint(MathF.Max(most.X, point.X), MathF.Max(most.Y, point.Y)));

        if (least.X >= area.Left && least.Y >= area.Top && most.X <= area.Right && most.Y <= area.Bottom)
            return outline;

        var kept = Cut(Cut(outline, area.Left, isUpright: true, keepsBeyond: true), area.Right, isUpright: true, keepsBeyond: false);
        return Cut(Cut(kept, area.Top, isUpright: false, keepsBeyond: true), area.Bottom, isUpright: false, keepsBeyond: false);
    }

    /// <summary>
    /// The part of a closed outline on one side of an upright line at x (<paramref name="isUpright"/>) or a level one at y, beyond it
    /// (<paramref name="keepsBeyond"/>) or before it, with points on the line where the outline crosses it.
    /// </summary>
    private static SKPoint[] Cut(SKPoint[] outline, float at, bool isUpright, bool keepsBeyond)
    {
        var kept = new List<SKPoint>(outline.Length + 4);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (a, b) = isUpright ? (from.X, to.X) : (from.Y, to.Y);
            var (isFromIn, isToIn) = (keepsBeyond ? a >= at : a <= at, keepsBeyond ? b >= at : b <= at);
            if (isFromIn)
                kept.Add(from);
            if (isFromIn == isToIn)
                continue;

            var share = (at - a) / (b - a);
            kept.Add(isUpright ? new SKPoint(at, from.Y + (to.Y - from.Y) * share) : new SKPoint(from.X + (to.X - from.X) * share, at));
        }

        return [.. kept];
    }
}
