using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A raster that <see cref="RasterCache"/> has painted on another thread, with all that the cache knows of it until it arrives: the
/// painting, the frame by which a frame that needed it shows it at the latest, the kept raster that stands in for it meanwhile, and
/// whether a scene painted it ahead for a moment to come. A renderer drawn while it waits for it notes this record: a new painting of
/// the same raster is another record.
/// </summary>
internal sealed class ComingRaster(RasterKey key, Task<SKImage> painting)
{
    public RasterKey Key { get; } = key;

    public Task<SKImage> Painting { get; } = painting;

    /// <summary>
    /// The frame by which it is shown at the latest, waited for if it is not done by then: only for one that a frame needed, not for one
    /// painted ahead of the frames, which is shown from the first frame that starts after it is done.
    /// </summary>
    public long? ShownBy { get; set; }

    /// <summary>The kept raster that serves in its place meanwhile, if one does.</summary>
    public KeptRaster? StandIn { get; set; }

    /// <summary>
    /// Whether a scene had it painted ahead for a moment to come (SceneRenderer.PaintAhead), as the sunburst of a win: it stays kept,
    /// however large, until a frame has drawn it.
    /// </summary>
    public bool IsAwaited { get; set; }

    /// <summary>
    /// For a raster cut without its empty rim as it is painted, where it lies in the whole once the painting is done; null for one kept
    /// as it is painted.
    /// </summary>
    public System.Runtime.CompilerServices.StrongBox<SKRectI?>? Cut { get; init; }
}
