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

    internal static SKPath Polyline(IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(ToSkia)], closed);
        return builder.Detach();
    }
}
