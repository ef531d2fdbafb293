using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A shape that a renderer draws, painted whole in its colour in the canvas's pixels and kept while the shape and colour stay as they
/// are, and laid over what lies below it to draw it. Skia cuts a shape's outline at the clip's edge, which moves its antialiased edge
/// by a shade, so a shape drawn in each repainted part by itself would not be that of a full paint; its picture, drawn at whole
/// pixels, is the same in any part. It is kept in colour rather than as a coverage to be tinted: Skia lays a coloured raster over a
/// canvas a score of times faster than it tints one of coverage alone (0.2 ms against 4 for a ring of 600 pixels).
/// </summary>
internal sealed class KeptShape : IDisposable
{
    private SKImage? _picture;
    private SKPointI _place;
    private SKPoint[] _points = [];
    private SKMatrix _matrix;
    private Shape _shape;

    /// <summary>Whether a shape drawn under this placement is drawn from its coverage, and so cut exactly.</summary>
    public static bool Takes(in SKMatrix placement) => placement.Persp0 == 0 && placement.Persp1 == 0 && placement.Persp2 == 1;

    /// <summary>
    /// Draws the path as the paint would, over what lies below, dashes included, within the view's pixels. The dashes, which a paint
    /// does not tell, are given to know when the shape must be painted again.
    /// </summary>
    public void Draw(SKCanvas canvas, SKPath path, SKPaint paint, DrawView view, (float On, float Off) dashes = default)
    {
        var matrix = canvas.TotalMatrix;
        if (!Takes(matrix))
        {
            canvas.DrawWholePath(path, paint);
            return;
        }

        var shape = new Shape(paint.Style, paint.Color, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin, paint.IsAntialias, dashes);
        var points = path.Points;
        if (_picture is null || shape != _shape || matrix != _matrix || !points.AsSpan().SequenceEqual(_points))
        {
            _picture?.Dispose();
            (_picture, _place) = Paint(path, paint, matrix, SKRectI.Ceiling(view.Pixels, outwards: true));
            (_shape, _matrix, _points) = (shape, matrix, points);
        }

        if (_picture is null)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        RasterSpans.Lay(canvas, _picture, _place.X, _place.Y, paint: null);
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _picture = null;
    }

    private static (SKImage?, SKPointI) Paint(SKPath path, SKPaint paint, SKMatrix matrix, SKRectI pixels)
    {
        var reach = paint.Style == SKPaintStyle.Fill ? 0 : paint.StrokeWidth / 2;
        var pixelsReached = SKRect.Inflate(matrix.MapRect(SKRect.Inflate(path.Bounds, reach, reach)), 2, 2);
        var place = SKRectI.Intersect(SKRectI.Ceiling(pixelsReached, outwards: true), pixels);
        if (place.Width <= 0 || place.Height <= 0)
            return (null, default);

        using var surface = SKSurface.Create(new SKImageInfo(place.Width, place.Height))
            ?? throw new InvalidOperationException($"Cannot paint a shape of {place.Size}.");
        surface.Canvas.Translate(-place.Left, -place.Top);
        surface.Canvas.Concat(matrix);
        using var over = paint.Clone();
        over.BlendMode = SKBlendMode.SrcOver;
        surface.Canvas.DrawWholePath(path, over);
        return (surface.Snapshot(), place.Location);
    }

    private readonly record struct Shape(SKPaintStyle Style, SKColor Color, float Width, SKStrokeCap Cap, SKStrokeJoin Join,
        bool IsAntialiased, (float, float) Dashes);
}
