using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Where a raster is wholly opaque, and where it shows at all, as rectangles in its pixels: in each band of its rows (eight, fewer
/// where an edge crosses half its width or more), the runs of columns opaque in every row of the band (<see cref="Opaque"/>), and
/// those where a pixel of the band is not wholly empty (<see cref="Shows"/>). A landscape's strip is open to the sky above its hills
/// and solid below them: laid pixel for pixel, it hides all that lies under it where it is opaque, and leaves the sky as it was where
/// it is empty. Looked at once for each raster, and kept while it is.
/// </summary>
internal sealed record RasterShape(SKRectI[] Opaque, SKRectI[] Shows)
{
    // Smaller rasters are not worth the look, nor narrower runs of opaque pixels; gaps between pixels that show narrower than so many
    // are taken as showing: each rectangle adds to the shape that a painter works out.
    private const int SmallestArea = 128 * 128;
    private const int RowsInABand = 8;
    private const int NarrowestOpaqueRun = 32;
    private const int NarrowestGap = 16;

    // A picture at rest is looked at from a smaller size: its middle, kept over land that scrolls, is one rectangle, however many runs
    // its shape has, and a corner button is some 100 pixels across.
    private const int SmallestAreaAtRest = 64 * 64;

    private static readonly ConditionalWeakTable<SKImage, RasterShape> Known = [];
    private static long _lookedUp;

    private SKRectI? _core;
    private SKRegion? _opaque;
    private SKRegion? _shows;

    /// <summary>
    /// The largest rectangle where the raster is wholly opaque (empty where it is nowhere): one rectangle is cheap to leave out of what
    /// a painter works out, where the runs of a rounded card or a cloud are dozens.
    /// </summary>
    public SKRectI Core => _core ??= LargestWithin(Opaque);

    /// <summary>
    /// Where it is opaque, and where it shows, as regions made once on the painter's thread, for the painter to copy and move: a
    /// region made anew of a landscape's hundreds of runs joins each to all before it, in every frame that it scrolls.
    /// </summary>
    public SKRegion OpaqueRegion => _opaque ??= RegionOf(Opaque);

    /// <inheritdoc cref="OpaqueRegion"/>
    public SKRegion ShowsRegion => _shows ??= RegionOf(Shows);

    private static SKRegion RegionOf(SKRectI[] rects)
    {
        var region = new SKRegion();
        region.SetRects(rects);
        return region;
    }

    /// <summary>The shape of a raster; null for one too small to be worth it, or whose pixels cannot be read.</summary>
    public static RasterShape? Of(SKImage image) => Of(image, SmallestArea);

    /// <summary>The shape of a raster laid at rest, looked at from a smaller size (<see cref="Core"/>).</summary>
    public static RasterShape? AtRestOf(SKImage image) => Of(image, SmallestAreaAtRest);

    /// <summary>How often the shape of a raster was asked for, in all paints of the process.</summary>
    public static long LookedUp => Interlocked.Read(ref _lookedUp);

    private static RasterShape? Of(SKImage image, int smallestArea)
    {
        Interlocked.Increment(ref _lookedUp);
        return image.Width * image.Height < smallestArea || image.Height < RowsInABand ? null
            : Known.GetValue(image, static image => Find(image));
    }

    private static RasterShape Find(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4)
            return new RasterShape([], [SKRectI.Create(image.Width, image.Height)]);

        // In both byte orders of four bytes that Skia keeps pixels in, the alpha is the highest byte of the pixel read as a number; a
        // premultiplied pixel of no alpha is all naught.
        var all = pixels.GetPixelSpan<uint>();
        var (rowPixels, width, height) = (pixels.RowBytes / 4, pixels.Width, pixels.Height);
        var (isOpaque, isShown) = (new bool[width], new bool[width]);
        var (rowOpaque, rowShown) = (new bool[width], new bool[width]);
        var (opaque, shows) = (new List<SKRectI>(), new List<SKRectI>());
        // A band ends early at an edge across half its width or more, as where shelves end above an empty slit that shows what lies
        // behind them: a row that is opaque or empty across so many columns where the band is not would leave the band neither opaque
        // nor empty across all of them, and a painter would repaint them all in each of its rows where the raster scrolls. Edges that
        // cross fewer columns, as the scallops of an awning, keep to bands of eight rows, where each band more cuts the parts that
        // a painter repaints.
        var sharpEdge = Math.Max(NarrowestOpaqueRun, width / 2);
        for (var top = 0; top < height;)
        {
            var bottom = top;
            // The last rows of the raster, fewer than a band, join the band above them.
            while (bottom < height && (bottom - top < RowsInABand || height - bottom < RowsInABand))
            {
                var row = all.Slice(bottom * rowPixels, width);
                var unlike = 0;
                for (var x = 0; x < width; x++)
                {
                    (rowOpaque[x], rowShown[x]) = (row[x] >> 24 == 0xFF, row[x] != 0);
                    unlike += rowOpaque[x] != isOpaque[x] || rowShown[x] != isShown[x] ? 1 : 0;
                }

                if (bottom > top && unlike > sharpEdge)
                    break;

                for (var x = 0; x < width; x++)
                {
                    (isOpaque[x], isShown[x]) = bottom == top
                        ? (rowOpaque[x], rowShown[x]) : (isOpaque[x] && rowOpaque[x], isShown[x] || rowShown[x]);
                }

                bottom++;
            }

            AddRuns(isOpaque, top, bottom, opaque, NarrowestOpaqueRun, gap: 0);
            AddRuns(isShown, top, bottom, shows, narrowest: 1, NarrowestGap);
            top = bottom;
        }

        return new RasterShape([.. opaque], [.. shows]);
    }

    /// <summary>
    /// The largest rectangle within rectangles that lie in bands of rows, top to bottom, each band's left to right: of every run of
    /// bands that follow one another, the widest stretch of columns that each of them holds.
    /// </summary>
    private static SKRectI LargestWithin(SKRectI[] runs)
    {
        var (best, bestArea) = (SKRectI.Empty, 0L);
        var (common, next) = (new StructList<Columns>(), new StructList<Columns>());
        for (var first = 0; first < runs.Length; first = EndOfBand(runs, first))
        {
            common.Clear();
            for (var n = first; n < EndOfBand(runs, first); n++)
                common.Add(new Columns(runs[n].Left, runs[n].Right));

            for (var band = first; band < runs.Length && common.Count > 0; band = EndOfBand(runs, band))
            {
                if (band > first && runs[band].Top != runs[band - 1].Bottom)
                    break;

                next.Clear();
                foreach (var (left, right) in common)
                {
                    for (var n = band; n < EndOfBand(runs, band); n++)
                    {
                        var (l, r) = (Math.Max(left, runs[n].Left), Math.Min(right, runs[n].Right));
                        if (l < r)
                            next.Add(new Columns(l, r));
                    }
                }

                (common, next) = (next, common);
                foreach (var (left, right) in common)
                {
                    var area = (long)(right - left) * (runs[band].Bottom - runs[first].Top);
                    if (area > bestArea)
                        (best, bestArea) = (new SKRectI(left, runs[first].Top, right, runs[band].Bottom), area);
                }
            }
        }

        return best;

        static int EndOfBand(SKRectI[] runs, int start)
        {
            var end = start + 1;
            while (end < runs.Length && runs[end].Top == runs[start].Top)
                end++;
            return end;
        }
    }

    /// <summary>Adds the runs of columns that are so, at least so wide, joined across gaps narrower than given.</summary>
    private static void AddRuns(bool[] isSo, int top, int bottom, List<SKRectI> runs, int narrowest, int gap)
    {
        var (start, end) = (-1, -1);
        for (var x = 0; x <= isSo.Length; x++)
        {
            var so = x < isSo.Length && isSo[x];
            if (so && start >= 0 && x - end <= gap)
                end = x + 1;
            else if (so && start < 0)
                (start, end) = (x, x + 1);
            else if (so)
            {
                if (end - start >= narrowest)
                    runs.Add(new SKRectI(start, top, end, bottom));

                (start, end) = (x, x + 1);
            }
            else if (x == isSo.Length && start >= 0 && end - start >= narrowest)
                runs.Add(new SKRectI(start, top, end, bottom));
        }
    }

    /// <summary>A stretch of columns, from the left one to the one after the right.</summary>
    private readonly record struct Columns(int Left, int Right);
}
