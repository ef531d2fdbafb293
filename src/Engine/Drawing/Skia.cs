using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Conversions between the engine's values and Skia's.</summary>
public static class Skia
{
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color)
    {
        var (red, green, blue, alpha) = color.ToBytes();
        return new SKColor(red, green, blue, alpha);
    }

    /// <summary>The same numbers: on a canvas with y up, Skia's "top" is the lower edge.</summary>
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height).Standardized;

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Draws a path whose paint has a path effect, such as dashes, worked out for the whole path. Skia would work it out only
    /// within the clip, which moves the edges by a little when a part of the picture is repainted.
    /// </summary>
    internal static void DrawWholePath(this SKCanvas canvas, SKPath path, SKPaint paint)
    {
        if (paint.PathEffect is null)
        {
            canvas.DrawPath(path, paint);
            return;
        }

        var matrix = canvas.TotalMatrix;
        var resolution = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        var cull = SKRect.Inflate(path.Bounds, paint.StrokeWidth + 1, paint.StrokeWidth + 1);
        using var builder = new SKPathBuilder();
        if (!paint.GetFillPath(path, builder, cull, resolution > 0 ? resolution : 1))
            return;

        using var outline = builder.Detach();

        using var filled = paint.Clone();
        filled.PathEffect = null;
        filled.Style = SKPaintStyle.Fill;
        canvas.DrawPath(outline, filled);
    }

    internal static SKPath Polyline(IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(ToSkia)], closed);
        return builder.Detach();
    }
}
