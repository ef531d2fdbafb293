using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Where a raster laid pixel for pixel over the canvas shows: in each band of its rows, the columns from the first to the last that
/// hold a pixel not wholly empty. Laid under a clip to them, it is drawn only there: Skia blends every pixel of a raster that is not
/// known to be opaque, the empty ones too, and a way's kept picture is as wide as the ground below the horizon and empty beside the
/// way, a tree's raster empty around its crown. An empty pixel (all four bytes naught) laid over the canvas leaves each pixel under it
/// as it was, whatever the clip's soft edge or the paint's alpha, so the picture comes out as with the raster laid whole.
/// Where the raster is wholly opaque, as the ground of a landscape's strip is, it is laid as a raster known to be opaque, over the same
/// pixels: Skia blends every pixel of a raster not known to be opaque, though one of full alpha blended over another is itself, and
/// copies those of one known to be opaque row by row, several times faster, under a clip of whole pixels; under a soft edge it mixes
/// them in with the canvas as it does any other.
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

    // Only runs of opaque pixels so wide are copied, and only where they make up so large a share of the raster, and so many pixels:
    // each adds to the clip, and a raster copied in part is laid twice, which costs a small one, as a tree's, more than it saves.
    private const int NarrowestOpaqueRun = 32;
    private const int LeastShareOpaque = 8;
    private const int FewestOpaquePixels = 128 * 128;

    private static readonly ConditionalWeakTable<SKImage, RasterSpans> Known = [];

    // The region that a raster is laid under, moved to where it lies: scratch for one lay, kept for the thread to spare allocations.
    [ThreadStatic]
    private static SKRegion? _placed;

    private int _draws;
    private Shown? _shows;

    /// <summary>
    /// Where a raster shows, and of that where it is wholly opaque, to be copied, and where it is not, to be blended; the last two are
    /// null where nothing is copied. <see cref="Copied"/> is the raster over the same pixels known to be opaque, made as it is first
    /// laid so, and valid while the raster is.
    /// </summary>
    private sealed record Shown(SKRegion Shows, SKRegion? Opaque, SKRegion? Blended)
    {
        public SKImage? Copied { get; set; }
    }

    /// <summary>How a raster was laid.</summary>
    public enum Laid
    {
        /// <summary>Whole, as Skia lays any raster.</summary>
        Whole,

        /// <summary>Only where it shows, blended there.</summary>
        WhereItShows,

        /// <summary>Only where it shows, and copied where it is opaque.</summary>
        CopiedWhereOpaque,
    }

    /// <summary>
    /// Lays a raster of premultiplied pixels, never changed once made, as the canvas's matrix places it, where that is a move by whole
    /// pixels, and with a paint that leaves what lies under an empty pixel as it was: only where it shows, and copied where it is
    /// opaque under a hard clip with a paint of full alpha, or else whole.
    /// </summary>
    public static Laid Lay(SKCanvas canvas, SKImage image, float x, float y, SKPaint? paint)
    {
        var shows = ShowsIn(image, paint);
        if (shows is null || !IsMoveByWholePixels(canvas.TotalMatrix, x, y, out var at))
            return LayWhole(canvas, image, x, y, paint);

        var (bounds, clip) = (shows.Shows.Bounds, canvas.DeviceClipBounds);
        var isOff = SKRectI.Intersect(new SKRectI(bounds.Left + at.X, bounds.Top + at.Y, bounds.Right + at.X, bounds.Bottom + at.Y),
            clip).IsEmpty;
        if (shows is { Opaque: { } opaque, Blended: { } blended } && paint is null or { Color.Alpha: 255 } && IsOnRasterNow(canvas)
            && CopiedOf(image, shows) is { } copied)
        {
            if (!isOff)
            {
                LayIn(canvas, opaque, at, copied, x, y, paint);
                LayIn(canvas, blended, at, image, x, y, paint);
            }

            return Laid.CopiedWhereOpaque;
        }

        if (shows.Opaque is not null && shows.Shows.IsRect)
            return LayWhole(canvas, image, x, y, paint);

        if (!isOff)
            LayIn(canvas, shows.Shows, at, image, x, y, paint);

        return Laid.WhereItShows;
    }

    private static Laid LayWhole(SKCanvas canvas, SKImage image, float x, float y, SKPaint? paint)
    {
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
        return Laid.Whole;
    }

    /// <summary>
    /// Whether the canvas draws on pixels in memory as it is told to: a recording keeps the opaque raster, which does not hold the
    /// pixels it shows, to be played later, and a graphics card's canvas would take each as a texture of its own.
    /// </summary>
    private static bool IsOnRasterNow(SKCanvas canvas) => canvas.Surface is { Context: null };

    /// <summary>The raster over the same pixels known to be opaque, for the parts where they are; null where it cannot be made.</summary>
    private static SKImage? CopiedOf(SKImage image, Shown shows)
    {
        lock (shows)
        {
            if (shows.Copied is null)
            {
                using var pixels = image.PeekPixels();
                if (pixels is null)
                    return null;

                var info = new SKImageInfo(pixels.Width, pixels.Height, pixels.ColorType, SKAlphaType.Opaque, pixels.ColorSpace);
                shows.Copied = SKImage.FromPixels(info, pixels.GetPixels(), pixels.RowBytes);
            }

            return shows.Copied;
        }
    }

    /// <summary>Lays the raster under a clip to a region of its pixels, placed where it lies.</summary>
    private static void LayIn(SKCanvas canvas, SKRegion region, SKPointI at, SKImage image, float x, float y, SKPaint? paint)
    {
        if (region.IsEmpty)
            return;

        var placed = _placed ??= new SKRegion();
        placed.SetRegion(region);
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
    }

    /// <summary>Where a raster that may be laid only where it shows with this paint shows, once it has been laid
    /// often enough; or null.</summary>
    private static Shown? ShowsIn(SKImage image, SKPaint? paint)
    {
        if (image.AlphaType != SKAlphaType.Premul || image.Width * image.Height < SmallestArea || image.Height < FewestRows
            || !LeavesEmptyAsItIs(paint))
            return null;

        var spans = Known.GetValue(image, static _ => new RasterSpans());
        lock (spans)
        {
            if (spans._draws < DrawsBeforeLooked && ++spans._draws == DrawsBeforeLooked)
                spans._shows = Look(image, Math.Max(FewestRowsInABand, (image.Height + MostBands - 1) / MostBands));

            return spans._shows;
        }
    }

    /// <summary>Whether a paint lays an empty pixel over the canvas as nothing, as one that blends it over and
    /// filters nothing does.</summary>
    private static bool LeavesEmptyAsItIs(SKPaint? paint) =>
        paint is null or { ColorFilter: null, Shader: null, ImageFilter: null, MaskFilter: null, BlendMode: SKBlendMode.SrcOver };

    private static bool IsMoveByWholePixels(in SKMatrix matrix, float x, float y, out SKPointI at)
    {
        var (left, top) = (matrix.TransX + x, matrix.TransY + y);
        at = new SKPointI((int)left, (int)top);
        return matrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } && at.X == left && at.Y == top;
    }

    /// <summary>
    /// Where a raster of four bytes a pixel shows, and where it is opaque, band by band; or null for one of other pixels, or one that
    /// shows nearly all over and is opaque in too little of it, which is laid whole.
    /// </summary>
    private static Shown? Look(SKImage image, int rows)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4 || pixels.RowBytes % 4 != 0)
            return null;

        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / 4);
        var hasAlphaOnTop = pixels.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888;
        var all = pixels.GetPixelSpan<uint>();
        var any = new uint[width];
        var every = new uint[width];
        var shows = new SKRegion();
        var opaque = new SKRegion();
        var (shown, copied) = (0L, 0L);
        for (var top = 0; top < height; top += rows)
        {
            Array.Clear(any);
            Array.Fill(every, uint.MaxValue);
            var bottom = Math.Min(height, top + rows);
            for (var y = top; y < bottom; y++)
                Gather(all.Slice(y * stride, width), any, every);

            var (left, right) = (0, width);
            while (left < right && any[left] == 0)
                left++;
            while (right > left && any[right - 1] == 0)
                right--;

            if (left < right)
                shows.Op(new SKRectI(left, top, right, bottom), SKRegionOperation.Union);

            shown += (long)(right - left) * (bottom - top);
            if (hasAlphaOnTop)
                copied += AddOpaqueRuns(every, left, right, top, bottom, opaque);
        }

        var area = (long)width * height;
        var isCopied = copied * LeastShareOpaque >= area && copied >= FewestOpaquePixels;
        var isCut = shown * LeastShareEmpty <= area * (LeastShareEmpty - 1);
        if (!isCopied)
        {
            opaque.Dispose();
            if (isCut)
                return new Shown(shows, null, null);

            shows.Dispose();
            return null;
        }

        if (!isCut)
            shows.SetRect(new SKRectI(0, 0, width, height));

        var blended = new SKRegion(shows);
        blended.Op(opaque, SKRegionOperation.Difference);
        return new Shown(shows, opaque, blended);
    }

    /// <summary>Adds the runs of columns opaque in every row of a band, wide enough to be copied; answers how
    /// many pixels they hold.</summary>
    private static long AddOpaqueRuns(uint[] every, int left, int right, int top, int bottom, SKRegion opaque)
    {
        const uint fullAlpha = 0xFF000000;
        var added = 0L;
        for (var x = left; x < right;)
        {
            if ((every[x] & fullAlpha) != fullAlpha)
            {
                x++;
                continue;
            }

            var start = x;
            while (x < right && (every[x] & fullAlpha) == fullAlpha)
                x++;
            if (x - start < NarrowestOpaqueRun)
                continue;

            opaque.Op(new SKRectI(start, top, x, bottom), SKRegionOperation.Union);
            added += (long)(x - start) * (bottom - top);
        }

        return added;
    }

    /// <summary>The bits that any pixel of each column had, and those that every pixel of it had, with a row more.</summary>
    private static void Gather(ReadOnlySpan<uint> row, Span<uint> any, Span<uint> every)
    {
        var x = 0;
        for (; x <= row.Length - Vector<uint>.Count; x += Vector<uint>.Count)
        {
            var pixels = new Vector<uint>(row[x..]);
            (new Vector<uint>(any[x..]) | pixels).CopyTo(any[x..]);
            (new Vector<uint>(every[x..]) & pixels).CopyTo(every[x..]);
        }

        for (; x < row.Length; x++)
        {
            any[x] |= row[x];
            every[x] &= row[x];
        }
    }
}
