using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>What the stages of a repaint ask of rectangles of pixels and lists of them.</summary>
internal static class PixelRects
{
    public static long Area(SKRectI pixels) => (long)pixels.Width * pixels.Height;

    /// <summary>Adds the pixels to the parts unless they are empty.</summary>
    public static void Add(List<SKRectI> parts, SKRectI pixels)
    {
        if (!pixels.IsEmpty)
            parts.Add(pixels);
    }

    public static bool Touches(List<SKRectI> parts, SKRectI pixels)
    {
        foreach (var part in parts)
        {
            if (part.IntersectsWith(pixels))
                return true;
        }

        return false;
    }

    public static long AreaOf(List<SKRectI> parts)
    {
        var pixels = 0L;
        foreach (var part in parts)
            pixels += Area(part);

        return pixels;
    }
}
