using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The empty middle of a raster, as the inside of a ring of light: the largest rectangle about its centre in which every pixel is wholly
/// empty (all four bytes naught). Laid over the canvas, the raster leaves what lies there as it was, so a painter need not repaint it
/// when the raster gives way to another of the same kind whose middle is empty there too.
/// </summary>
internal static class RasterHollow
{
    // A smaller hole saves less than the parts around it cost.
    private const int SmallestSide = 16;

    private static readonly ConditionalWeakTable<SKImage, Box> Known = [];

    /// <summary>The empty rectangle about the middle of a raster of premultiplied pixels, never changed once made, in
    /// its pixels; or empty.</summary>
    public static SKRectI Of(SKImage image)
    {
        if (image.AlphaType != SKAlphaType.Premul || image.Width < 3 * SmallestSide || image.Height < 3 * SmallestSide)
            return SKRectI.Empty;

        return Known.GetValue(image, static image => new Box(Find(image))).Hole;
    }

    private static SKRectI Find(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4 || pixels.RowBytes % 4 != 0)
            return SKRectI.Empty;

        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / 4);
        var all = pixels.GetPixelSpan<uint>();
        var (middleX, middleY) = (width / 2, height / 2);

        // Going out from the middle a row above and a row below at a time, the half width still empty in all rows so far.
        var (best, bestArea) = (SKRectI.Empty, 0L);
        var halfWidth = Math.Min(middleX, width - middleX);
        for (var reach = 1; reach <= Math.Min(middleY, height - middleY) && halfWidth >= SmallestSide / 2; reach++)
        {
            halfWidth = Math.Min(halfWidth, EmptyAround(all.Slice((middleY - reach) * stride, width), middleX, halfWidth));
            halfWidth = Math.Min(halfWidth, EmptyAround(all.Slice((middleY + reach - 1) * stride, width), middleX, halfWidth));
            var area = 4L * reach * halfWidth;
            if (area > bestArea && 2 * reach >= SmallestSide && 2 * halfWidth >= SmallestSide)
                (best, bestArea) = (new SKRectI(middleX - halfWidth, middleY - reach, middleX + halfWidth, middleY + reach), area);
        }

        return best;
    }

    /// <summary>How far, up to a limit, the row is empty on both sides of a column, the column's left edge being the middle.</summary>
    private static int EmptyAround(ReadOnlySpan<uint> row, int middle, int limit)
    {
        for (var reach = 0; reach < limit; reach++)
        {
            if (row[middle + reach] != 0 || row[middle - reach - 1] != 0)
                return reach;
        }

        return limit;
    }

    private sealed class Box(SKRectI hole)
    {
        public SKRectI Hole { get; } = hole;
    }
}
