using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A picture at a size in whole pixels: what a raster is kept, painted or looked for by.</summary>
internal readonly record struct RasterKey(Artwork Artwork, int Width, int Height)
{
    /// <summary>The pixels of the raster, in floats as the areas that the cache's rules compare.</summary>
    public float Area => (float)Width * Height;
}

/// <summary>
/// One raster that <see cref="RasterCache"/> keeps, with all that the cache knows of it: its picture and size, its image, its place among
/// the rasters by use, the last frame that drew it or asked for it ahead, whether it is kept without its empty rim and where it lies in the
/// whole if so, whether it is a size step of a picture drawn in steps, and whether a scene awaits it. A renderer that notes the rasters it
/// was drawn from holds this record: it is the same object for as long as the raster is kept, whatever its image becomes.
/// </summary>
internal sealed class KeptRaster
{
    public KeptRaster(RasterKey key, SKImage image, SKRectI? cut)
    {
        (Key, Image, Cut) = (key, image, cut);
        ByUse = new LinkedListNode<KeptRaster>(this);
    }

    public RasterKey Key { get; }

    /// <summary>The pixels kept: the whole raster, or only the part of it that is not empty (<see cref="Cut"/>).</summary>
    public SKImage Image { get; set; }

    /// <summary>Where <see cref="Image"/> lies in the whole raster, if it is kept without its empty rim.</summary>
    public SKRectI? Cut { get; set; }

    /// <summary>Its place in the cache's list of rasters, the most recently used first; not in a list once it is let go of.</summary>
    public LinkedListNode<KeptRaster> ByUse { get; }

    /// <summary>Whether the cache holds it still.</summary>
    public bool IsKept => ByUse.List is not null;

    /// <summary>The last frame that drew it.</summary>
    public long Used { get; set; }

    /// <summary>The last frame that asked for it ahead, as a large picture beside the view; only large rasters count it.</summary>
    public long AskedAhead { get; set; }

    /// <summary>Whether it is a size step of a picture drawn in steps, resampled from the raster of a rounded size.</summary>
    public bool IsStep { get; set; }

    /// <summary>
    /// Whether a scene had it painted ahead for a moment to come, as the sunburst of a win: it is kept, however large, until a frame has
    /// drawn it.
    /// </summary>
    public bool IsAwaited { get; set; }

    /// <summary>Whether it was looked at for an empty rim since it was last laid back whole.</summary>
    public bool IsRimLookedAt { get; set; }

    /// <summary>How often its empty rim was cut and then laid back, as it was drawn again.</summary>
    public int RimsLaidBack { get; set; }

    public long Bytes => Image.Info.BytesSize64;

    private (SKImage Of, SKRectI Shows)? _shows;

    /// <summary>
    /// Where the whole raster holds a pixel not wholly empty, in its pixels, looked at once for each image it keeps: a large size step
    /// drawn from it scaled is drawn only there. Empty where nothing shows; all of it where its pixels cannot be read.
    /// </summary>
    public SKRectI Shows
    {
        get
        {
            var image = Image;
            if (_shows is { } known && known.Of == image)
                return known.Shows;

            var lies = Cut ?? SKRectI.Create(image.Width, image.Height);
            using var pixels = image.PeekPixels();
            var shows = lies;
            if (pixels is { BytesPerPixel: 4 } && pixels.RowBytes % 4 == 0)
                shows = ShownIn(pixels) is { } part ? SKRectI.Create(lies.Left + part.Left, lies.Top + part.Top, part.Width, part.Height)
                    : SKRectI.Empty;

            _shows = (image, shows);
            return shows;
        }
    }

    /// <summary>The part of premultiplied pixels that holds every pixel not wholly empty, or null where none does.</summary>
    private static SKRectI? ShownIn(SKPixmap pixels)
    {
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

        return top < 0 ? null : new SKRectI(left, top, right, bottom);
    }
}
