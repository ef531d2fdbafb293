using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The rows of a raster that are wholly opaque from its first column to its last, the longest run of them: a landscape's strip is
/// open to the sky above its hills and solid below them. Laid pixel for pixel, it hides all that lies under it there, as a raster
/// known to be opaque does everywhere. Looked at once for each raster, and kept while the raster is.
/// </summary>
internal static class OpaqueRows
{
    // Smaller rasters, and runs of fewer rows, are not worth the look: what a painter saves by them is less than what it costs.
    private const int SmallestArea = 128 * 128;
    private const int FewestRows = 8;

    private static readonly ConditionalWeakTable<SKImage, StrongBox<SKRectI>> Known = [];

    /// <summary>The longest run of wholly opaque rows, in the raster's pixels; empty where there is none worth telling.</summary>
    public static SKRectI Of(SKImage image)
    {
        if (image.Width * image.Height < SmallestArea)
            return SKRectI.Empty;

        return Known.GetValue(image, static image => new StrongBox<SKRectI>(Find(image))).Value;
    }

    private static SKRectI Find(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4)
            return SKRectI.Empty;

        // In both byte orders of four bytes that Skia keeps pixels in, the alpha is the highest byte of the pixel read as a number.
        var all = pixels.GetPixelSpan<uint>();
        var (rowPixels, width) = (pixels.RowBytes / 4, pixels.Width);
        var (best, start) = (SKRectI.Empty, -1);
        for (var y = 0; y <= pixels.Height; y++)
        {
            var isOpaque = y < pixels.Height && IsOpaque(all.Slice(y * rowPixels, width));
            if (isOpaque && start < 0)
                start = y;

            if (isOpaque || start < 0)
                continue;

            if (y - start > best.Height)
                best = new SKRectI(0, start, width, y);

            start = -1;
        }

        return best.Height >= FewestRows ? best : SKRectI.Empty;
    }

    private static bool IsOpaque(ReadOnlySpan<uint> row)
    {
        foreach (var pixel in row)
        {
            if (pixel >> 24 != 0xFF)
                return false;
        }

        return true;
    }
}
