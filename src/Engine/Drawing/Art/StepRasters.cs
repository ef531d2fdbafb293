using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Makes the raster of a size step from the raster of a rounded size: a picture drawn in size steps passes each step in a frame or a few,
/// and resampling is mostly faster than painting it again.
/// </summary>
internal static class StepRasters
{
    // The sheet that the frames' thread resamples new steps on, as large as the largest used lately and no larger than this.
    private const long LargestSheet = 4L << 20;
    private static readonly KeptSheet Sheet = new(LargestSheet);

    /// <summary>Lets go of the sheet and of the blocks kept for large steps, as an app ends.</summary>
    public static void LetGoOfSheet()
    {
        Sheet.LetGo();
        StepBlocks.LetGo();
    }

    /// <summary>
    /// Lets go of the sheet if no step has been resampled on it since the last look, and of the blocks kept for large steps that none
    /// took.
    /// </summary>
    public static void LookAtUse()
    {
        Sheet.LookAtUse();
        StepBlocks.LookAtUse();
    }

    /// <summary>How often the frames' thread resampled a step from a raster kept without its empty rim, as it lies in the whole.</summary>
    public static long FromCutSizes { get; private set; }

    /// <summary>
    /// The source, which lies at <paramref name="part"/> of a whole raster of so many pixels (kept without its empty rim), at a step's
    /// size, without its empty rim where it has one, with where what is shown lies in the whole step.
    /// </summary>
    public static (SKImage Image, SKRectI? Shown) Resampled(SKImage source, SKRectI part, SKSizeI whole, int width, int height) =>
        IsResampledOnSheet(width, height) ? ResampleOnSheet(source, part, whole, width, height)
            : EmptyRim.Without(Resample(source, part, whole, width, height));

    /// <summary>
    /// The source at another size. A source over twice as wide is drawn from its halves, each texel the mean of four: a tree coming near
    /// beside a ride's way, which took a step while its largest raster stood in for its bucket, was resampled through that raster's
    /// mipmaps, 10 to 30 ms a step from one of 1024 pixels square, where its halves take a millisecond or two, made once for all steps.
    /// </summary>
    private static SKImage Resample(SKImage source, SKRectI part, SKSizeI whole, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        try
        {
            using var pixels = bitmap.PeekPixels();
            StepResampler.Resample(pixels, source, part, whole);
            return SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"Cannot make an image of {width}×{height} pixels.");
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The source at another size, resampled on the sheet kept for steps on the frames' thread and copied from there, without its empty
    /// rim where it has one (and where what is shown lies in the whole): the same pixels as resampled on a raster of its own,
    /// whose memory the system gave and cleared for each step, and mostly took back at once as its rim was cut off, which cost a ride's
    /// trees a quarter of the time of their steps. The sheet is let go of once no step has been resampled on it for a second.
    /// </summary>
    private static (SKImage Image, SKRectI? Shown) ResampleOnSheet(SKImage source, SKRectI part, SKSizeI whole, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var sheet = new SKPixmap(info, Sheet.For(info), info.RowBytes);
        StepResampler.Resample(sheet, source, part, whole);
        if (part.Size != whole)
            FromCutSizes++;

        // Copied row by row onto a raster of the kept part's own width: an image copied with the sheet's rows would keep their whole width.
        var shown = EmptyRim.ShownPart(sheet);
        var kept = shown ?? SKRectI.Create(width, height);
        using var piece = sheet.ExtractSubset(kept)
            ?? throw new InvalidOperationException($"Cannot copy a raster of {kept.Width}×{kept.Height} pixels.");
        var partInfo = info.WithSize(kept.Width, kept.Height);
        if (StepBlocks.Holds(partInfo))
            return (StepBlocks.Image(partInfo, pixels => CopyTo(piece, pixels)), shown);

        var copy = new SKBitmap(partInfo);
        try
        {
            using var pixels = copy.PeekPixels();
            CopyTo(piece, pixels);
            var image = SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner!).Dispose(), copy)
                ?? throw new InvalidOperationException($"Cannot make an image of {kept.Width}×{kept.Height} pixels.");
            return (image, shown);
        }
        catch
        {
            copy.Dispose();
            throw;
        }

        static void CopyTo(SKPixmap piece, SKPixmap pixels)
        {
            if (!piece.ReadPixels(pixels))
                throw new InvalidOperationException($"Cannot copy a raster of {piece.Width}×{piece.Height} pixels.");
        }
    }

    /// <summary>Whether a step of this size is resampled on the sheet kept for steps: on the frames' thread, where
    /// no other draws on it.</summary>
    private static bool IsResampledOnSheet(int width, int height) =>
        Runtime.Running is { IsMainThread: true }
            && Sheet.Fits(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
}
