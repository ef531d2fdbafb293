using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Rasters kept without the empty pixels around what they show, and laid back whole when they are drawn again; a step is resampled
/// from one as it lies (StepResampler). The trees and houses beside a ride's way stand in rasters about a third of whose pixels are
/// empty around them.
/// </summary>
internal static class EmptyRim
{
    // A rim of less than so small a share of the pixels is kept.
    private const int LeastShareEmpty = 8;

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

        var shown = top < 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
        return IsWorthCutting(shown, width, height) ? shown : null;
    }

    /// <summary>Whether a raster of so many pixels that shows only within a part of it, empty where it shows nowhere, is kept as that
    /// part: not where the part is nearly all of it, or none.</summary>
    public static bool IsWorthCutting(SKRectI shown, int width, int height) =>
        !shown.IsEmpty && (long)shown.Width * shown.Height * LeastShareEmpty <= (long)width * height * (LeastShareEmpty - 1);

    /// <summary>A raster kept without its empty rim, laid back into the empty pixels around it, as a new image.</summary>
    public static SKImage LaidBack(SKSizeI whole, SKImage cut, SKRectI part)
    {
        // The rim comes cleared from the allocator, as a picture's raster does (Artwork.Rasterise).
        var info = new SKImageInfo(whole.Width, whole.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
        try
        {
            using var pixels = bitmap.PeekPixels();
            LayBack(cut, part, pixels);
            return SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"Cannot make an image of {whole.Width}×{whole.Height} pixels.");
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>Lays a raster kept without its empty rim back where it lies in cleared pixels of the whole raster.</summary>
    private static void LayBack(SKImage cut, SKRectI part, SKPixmap whole)
    {
        var at = whole.GetPixels() + part.Top * whole.RowBytes + part.Left * whole.BytesPerPixel;
        if (!cut.ReadPixels(whole.Info.WithSize(part.Width, part.Height), at, whole.RowBytes, 0, 0))
            throw new InvalidOperationException(
                $"Cannot lay a raster of {part.Size} back into one of {whole.Width}×{whole.Height} pixels.");
    }
}
