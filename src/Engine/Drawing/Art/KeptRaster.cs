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
}
