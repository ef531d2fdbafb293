using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Where a raster laid pixel for pixel over the canvas shows: in each band of its rows, the columns from the first to the last that
/// hold a pixel not wholly empty. Laid under a clip to them, it is drawn only there: Skia blends every pixel of a raster that is not
/// known to be opaque, the empty ones too, and a way's kept picture is as wide as the ground below the horizon and empty beside the
/// way, a tree's raster empty around its crown. An empty pixel (all four bytes naught) laid over the canvas leaves each pixel under it
/// as it was, whatever the clip's soft edge or the paint's alpha, so the picture comes out as with the raster laid whole.
/// </summary>
public sealed class RasterSpans
{
    // A raster is looked at only when it is laid the second time: one painted for a single frame, as a shape's picture made anew in
    // each frame, would cost a look for nothing.
    private const int DrawsBeforeLooked = 2;

    // Smaller rasters, and those of few rows, are laid whole: the clip costs more than their empty pixels.
    private const int SmallestArea = 96 * 96;
    private const int FewestRows = 24;

    // Each band is at least so many rows high, and there are at most so many bands: a band reaches as far as its widest row, and each
    // adds to the clip.
    private const int FewestRowsInABand = 8;
    private const int MostBands = 64;

    // Where a raster shows in all but so small a share of its pixels, it is laid whole.
    private const int LeastShareEmpty = 8;

    private static readonly ConditionalWeakTable<SKImage, RasterSpans> Known = [];

    [ThreadStatic]
    private static SKRegion? _placed;

    private int _draws;
    private SKRegion? _shows;

    /// <summary>
    /// Lays a raster of premultiplied pixels, never changed once made, as the canvas's matrix places it, where that is a move by whole
    /// pixels, and with a paint that leaves what lies under an empty pixel as it was: only where it shows, or else whole. True where it
    /// was laid only where it shows.
    /// </summary>
    public static bool Lay(SKCanvas canvas, SKImage image, float x, float y, SKPaint? paint)
    {
        if (ShowsIn(image, paint) is not { } shows || !IsMoveByWholePixels(canvas.TotalMatrix, x, y, out var at))
        {
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
            return false;
        }

        var (bounds, clip) = (shows.Bounds, canvas.DeviceClipBounds);
        if (SKRectI.Intersect(new SKRectI(bounds.Left + at.X, bounds.Top + at.Y, bounds.Right + at.X, bounds.Bottom + at.Y), clip).IsEmpty)
            return true;

        var placed = _placed ??= new SKRegion();
        placed.SetRegion(shows);
        placed.Translate(at.X, at.Y);
        var saved = canvas.Save();
        try
        {
            canvas.ClipRegion(placed);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }

        return true;
    }

    /// <summary>Where a raster that may be laid only where it shows with this paint shows, once it has been laid often enough; or null.</summary>
    private static SKRegion? ShowsIn(SKImage image, SKPaint? paint)
    {
        if (image.AlphaType != SKAlphaType.Premul || image.Width * image.Height < SmallestArea || image.Height < FewestRows || !LeavesEmptyAsItIs(paint))
            return null;

        var spans = Known.GetValue(image, static _ => new RasterSpans());
        lock (spans)
        {
            if (spans._draws < DrawsBeforeLooked && ++spans._draws == DrawsBeforeLooked)
                spans._shows = Look(image, Math.Max(FewestRowsInABand, (image.Height + MostBands - 1) / MostBands));

            return spans._shows;
        }
    }

    /// <summary>Whether a paint lays an empty pixel over the canvas as nothing, as one that blends it over and filters nothing does.</summary>
    private static bool LeavesEmptyAsItIs(SKPaint? paint) =>
        paint is null or { ColorFilter: null, Shader: null, ImageFilter: null, MaskFilter: null, BlendMode: SKBlendMode.SrcOver };

    private static bool IsMoveByWholePixels(in SKMatrix matrix, float x, float y, out SKPointI at)
    {
        var (left, top) = (matrix.TransX + x, matrix.TransY + y);
        at = new SKPointI((int)left, (int)top);
        return matrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } && at.X == left && at.Y == top;
    }

    /// <summary>
    /// Where a raster of four bytes a pixel shows, band by band; or null for one of other pixels, or one that shows nearly all over,
    /// which is laid whole.
    /// </summary>
    private static SKRegion? Look(SKImage image, int rows)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4 || pixels.RowBytes % 4 != 0)
            return null;

        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / 4);
        var all = pixels.GetPixelSpan<uint>();
        var any = new uint[width];
        var shows = new SKRegion();
        var shown = 0L;
        for (var top = 0; top < height; top += rows)
        {
            Array.Clear(any);
            var bottom = Math.Min(height, top + rows);
            for (var y = top; y < bottom; y++)
                Gather(all.Slice(y * stride, width), any);

            var (left, right) = (0, width);
            while (left < right && any[left] == 0)
                left++;
            while (right > left && any[right - 1] == 0)
                right--;

            if (left < right)
                shows.Op(new SKRectI(left, top, right, bottom), SKRegionOperation.Union);

            shown += (long)(right - left) * (bottom - top);
        }

        if (shown * LeastShareEmpty <= (long)width * height * (LeastShareEmpty - 1))
            return shows;

        shows.Dispose();
        return null;
    }

    /// <summary>The bits that any pixel of each column had, with a row more.</summary>
    private static void Gather(ReadOnlySpan<uint> row, Span<uint> any)
    {
        var x = 0;
        for (; x <= row.Length - Vector<uint>.Count; x += Vector<uint>.Count)
            (new Vector<uint>(any[x..]) | new Vector<uint>(row[x..])).CopyTo(any[x..]);

        for (; x < row.Length; x++)
            any[x] |= row[x];
    }
}
