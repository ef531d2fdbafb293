using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Rasters kept without the empty pixels around what they show, and laid back whole when they are drawn again. The trees and houses
/// beside a ride's way stand in rasters about a third of whose pixels are empty around them.
/// </summary>
internal static class EmptyRim
{
    // A rim of less than so small a share of the pixels is kept.
    private const int LeastShareEmpty = 8;

    // The sheet that the frames' thread lays rasters kept without their empty rim back on, to resample steps from them, as large as
    // the largest used lately and no larger than this.
    private const long LargestSheet = 4L << 20;
    private static readonly KeptSheet Sheet = new(LargestSheet);

    /// <summary>How often the frames' thread asked for a raster laid back on the sheet, and how often it laid one back there.</summary>
    public static long LaidBackOnSheetAsked { get; private set; }

    /// <inheritdoc cref="LaidBackOnSheetAsked"/>
    public static long LaidBackOnSheetCount { get; private set; }

    /// <summary>Lets go of the sheet, as an app ends.</summary>
    public static void LetGoOfSheet() => Sheet.LetGo();

    /// <summary>Lets go of the sheet if it has not been used since the last look.</summary>
    public static void LookAtUse() => Sheet.LookAtUse();

    /// <summary>
    /// The part of a raster that holds every pixel not wholly empty, copied, with where it lies, the raster itself let go of; or the
    /// raster where that is nearly all of it, or none.
    /// </summary>
    public static (SKImage Image, SKRectI? Shown) Without(SKImage image, bool disposeWhole = true)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || image.AlphaType != SKAlphaType.Premul || ShownPart(pixels) is not { } shown)
            return (image, null);

        var smaller = image.Subset(shown);
        if (disposeWhole)
            image.Dispose();

        return (smaller, shown);
    }

    /// <summary>The part of premultiplied pixels that holds every pixel not wholly empty; or null where that is nearly
    /// all of them, or none.</summary>
    public static SKRectI? ShownPart(SKPixmap pixels)
    {
        if (pixels.BytesPerPixel != 4 || pixels.RowBytes % 4 != 0)
            return null;

        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / 4);
        var all = pixels.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (width, -1, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (top, bottom) = (top < 0 ? y : top, y + 1);
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }

        if (top < 0 || (long)(right - left) * (bottom - top) * LeastShareEmpty > (long)width * height * (LeastShareEmpty - 1))
            return null;

        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>A raster kept without its empty rim, laid back into the empty pixels around it, as a new image.</summary>
    public static SKImage LaidBack(RasterKey key, SKImage cut, SKRectI part)
    {
        var info = new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        try
        {
            using var pixels = bitmap.PeekPixels();
            LayBack(cut, part, pixels);
            return SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"Cannot make an image of {key.Width}×{key.Height} pixels.");
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A raster kept without its empty rim, laid back into the empty pixels around it on the sheet kept for that on the frames' thread,
    /// where it fits: an image of the sheet, valid until the next is laid back there. Laid back into a raster of its own, each took
    /// memory that the system gave, cleared and took back at once, which cost a ride's trees a third of the time of their steps. The
    /// raster laid back last stays on the sheet: a tree coming near takes some nine steps in a row from the same rounded size, and
    /// clearing the sheet and laying that raster back for each took a tenth of the boat ride's painting.
    /// </summary>
    public static SKImage LaidBackOnSheet(RasterKey key, SKImage cut, SKRectI part)
    {
        var info = new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (Runtime.Running is not { IsMainThread: true } || !Sheet.Fits(info))
            return LaidBack(key, cut, part);

        using var pixels = new SKPixmap(info, Sheet.For(info), info.RowBytes);
        LaidBackOnSheetAsked++;
        if (Sheet.Holds is not LaidOnSheet laid || !laid.IsOf(cut, part, info))
        {
            Sheet.Holds = null;
            LayBack(cut, part, pixels);
            Sheet.Holds = new LaidOnSheet(cut, part, info);
            LaidBackOnSheetCount++;
        }

        return SKImage.FromPixels(pixels)
            ?? throw new InvalidOperationException($"Cannot make an image of {key.Width}×{key.Height} pixels.");
    }

    /// <summary>Lays a raster kept without its empty rim back where it lies in pixels of the whole raster, and clears the rest.</summary>
    private static void LayBack(SKImage cut, SKRectI part, SKPixmap whole)
    {
        whole.Erase(SKColors.Transparent);
        var at = whole.GetPixels() + part.Top * whole.RowBytes + part.Left * whole.BytesPerPixel;
        if (!cut.ReadPixels(whole.Info.WithSize(part.Width, part.Height), at, whole.RowBytes, 0, 0))
            throw new InvalidOperationException(
                $"Cannot lay a raster of {part.Size} back into one of {whole.Width}×{whole.Height} pixels.");
    }

    /// <summary>
    /// A raster that lies laid back on the sheet: the same image, kept without the same rim, in a raster of the same size. An image never
    /// changes its pixels, so the same one laid back again gives the same pixels.
    /// </summary>
    private sealed class LaidOnSheet(SKImage cut, SKRectI part, SKImageInfo whole)
    {
        public bool IsOf(SKImage image, SKRectI where, SKImageInfo info) =>
            ReferenceEquals(image, cut) && where == part && info == whole;
    }
}
