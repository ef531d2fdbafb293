using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Makes the raster of a size step from the raster of a rounded size: a picture drawn in size steps passes each step in a frame or a few,
/// and resampling is mostly faster than painting it again.
/// </summary>
internal static class StepRasters
{
    // The sheet that the frames' thread resamples on the steps that Skia resamples, as large as the largest used lately and no larger
    // than this.
    private const long LargestSheet = 4L << 20;
    private static readonly KeptSheet Sheet = new(LargestSheet);

    /// <summary>Lets go of the sheet and of the blocks kept for large steps, as an app ends.</summary>
    public static void LetGoOfSheet()
    {
        Sheet.LetGo();
        StepBlocks.LetGo();
    }

    /// <summary>
    /// Lets go of the sheet and of the blocks kept for large steps as another scene is first drawn, and of the blocks that the pictures
    /// of the scenes before give back later: a look comes only in a frame that draws, and a still scene after a ride drew too few to
    /// let go of what the ride had kept, up to the sheet's 4 MiB and the blocks' 4 more.
    /// </summary>
    public static void LetGoOfScenesBefore()
    {
        Sheet.LetGo();
        StepBlocks.LetGoOfScenesBefore();
    }

    /// <summary>The bytes kept for the steps to come: the sheet's and the blocks'.</summary>
    public static long KeptBytes => Sheet.Bytes + StepBlocks.KeptBytes;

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
    public static (SKImage Image, SKRectI? Shown) Resampled(SKImage source, SKRectI part, SKSizeI whole, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var reach = StepResampler.ReachOf(source, part, whole, width, height, info.ColorType);
        if (reach is not null)
        {
            if (part.Size != whole && Runtime.Running is { IsMainThread: true })
                FromCutSizes++;

            return WhereItShows(reach, info);
        }

        return IsResampledOnSheet(width, height) ? ResampleOnSheet(source, part, whole, width, height)
            : EmptyRim.Without(Resample(source, part, whole, width, height));
    }

    /// <summary>
    /// The step resampled straight onto pixels of its own that hold only the part where it shows, found first from the ends of its rows,
    /// or onto pixels of the whole step where that is nearly all of it or none, as its empty rim would be cut: the same pixels as the
    /// whole step resampled and cut, where the whole was resampled on a sheet, looked through for its rim and that part copied out, which
    /// took a ride's trees as long as the resampling.
    /// </summary>
    private static (SKImage Image, SKRectI? Shown) WhereItShows(StepResampler.StepReach reach, SKImageInfo info)
    {
        var (shows, whole) = (reach.Shown, SKRectI.Create(info.Width, info.Height));
        var kept = EmptyRim.IsWorthCutting(shows, info.Width, info.Height) ? shows : whole;
        var image = Made(info.WithSize(kept.Width, kept.Height), pixels => reach.ResampleOnto(pixels, kept));
        return (image, kept == whole ? null : kept);
    }

    /// <summary>
    /// The source at another size. A source over twice as wide is drawn from its halves, each texel the mean of four: a tree coming near
    /// beside a ride's way, which took a step while its largest raster stood in for its bucket, was resampled through that raster's
    /// mipmaps, 10 to 30 ms a step from one of 1024 pixels square, where its halves take a millisecond or two, made once for all steps.
    /// </summary>
    private static SKImage Resample(SKImage source, SKRectI part, SKSizeI whole, int width, int height) =>
        Made(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul),
            pixels => StepResampler.Resample(pixels, source, part, whole));

    /// <summary>
    /// The source at another size, resampled by Skia on the sheet kept for steps on the frames' thread and copied from there, without
    /// its empty rim where it has one (and where what is shown lies in the whole): the same pixels as resampled on a raster of its own,
    /// whose memory the system gave and cleared for each step, and mostly took back at once as its rim was cut off. The sheet is let
    /// go of once no step has been resampled on it for a second.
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
        return (Made(info.WithSize(kept.Width, kept.Height), pixels => CopyTo(piece, pixels)), shown);

        static void CopyTo(SKPixmap piece, SKPixmap pixels)
        {
            if (!piece.ReadPixels(pixels))
                throw new InvalidOperationException($"Cannot copy a raster of {piece.Width}×{piece.Height} pixels.");
        }
    }

    /// <summary>
    /// An image of pixels of this kind, laid in by <paramref name="lay"/>, which sets every pixel: on a block kept for large steps, or
    /// on memory of its own, which is not cleared first. A raster of Skia's own was cleared as it was made, only to be laid over: in the
    /// boat ride redux, settled, some 15 % of the frames' thread's time.
    /// </summary>
    private static SKImage Made(SKImageInfo info, Action<SKPixmap> lay)
    {
        if (StepBlocks.Holds(info))
            return StepBlocks.Image(info, lay);

        var pixels = Marshal.AllocHGlobal((nint)info.BytesSize64);
        try
        {
            using var pixmap = new SKPixmap(info, pixels, info.RowBytes);
            lay(pixmap);
            return SKImage.FromPixels(pixmap, FreeOnRelease)
                ?? throw new InvalidOperationException($"Cannot make an image of {info.Width}×{info.Height} pixels.");
        }
        catch
        {
            Marshal.FreeHGlobal(pixels);
            throw;
        }
    }

    private static readonly SKImageRasterReleaseDelegate FreeOnRelease = static (pixels, _) => Marshal.FreeHGlobal(pixels);

    /// <summary>Whether a step of this size is resampled on the sheet kept for steps: on the frames' thread, where
    /// no other draws on it.</summary>
    private static bool IsResampledOnSheet(int width, int height) =>
        Runtime.Running is { IsMainThread: true }
            && Sheet.Fits(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
}
