using SkiaSharp;
using static Korvani.Engine.Drawing.PixelRects;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The pictures that wait to settle (a raster of a near size stands in while theirs is painted ahead) and that a paint reaches: a
/// partial paint draws them from the rasters that a full paint would, and never shows a settled raster in one part and the stand-in
/// elsewhere.
/// </summary>
internal sealed class WaitingPictures
{
    // A picture left waiting to settle that a part repaints is repainted whole, unless it is as large as this and no figure's part, as
    // a backdrop after a camera's zoom that motes drift over: a small one costs little whole, and a figure's part drawn resampled in a
    // part's rows alone can come out a shade apart in the first of them.
    private const long LargeWaitingPicture = 128 * 128;

    // The pictures left waiting that this paint repaints in part, each with where the rasters that it was drawn from lie in _drawnFrom.
    private readonly List<(int Renderer, int Start, int Count)> _inParts = [];
    private readonly List<object> _drawnFrom = [];

    /// <summary>Forgets the pictures noted in the last paint.</summary>
    public void Clear()
    {
        _inParts.Clear();
        _drawnFrom.Clear();
    }

    /// <summary>
    /// Notes each large picture that waits to settle and that a part repaints, with the rasters that it was drawn from: drawn in the
    /// part from those again, it shows there what a full paint shows, and the rest of it stays as it is. One that takes another raster
    /// in the part, as its settled one, is repainted whole after (<see cref="AddOver"/>), so that it never shows that raster in one
    /// part and the stand-in elsewhere. A small one, or a figure's part, is repainted whole (<see cref="LargeWaitingPicture"/>);
    /// answers whether any was, so that the parts are joined again.
    /// </summary>
    public bool NoteUnder(PaintRecords records, List<SKRectI> parts)
    {
        var (renderers, painted) = (records.Renderers, records.Painted);

        // What a smaller picture adds whole may reach others that wait.
        var hasAdded = false;
        for (var isAdding = true; isAdding;)
        {
            isAdding = false;
            for (var i = 0; i < renderers.Count; i++)
            {
                var record = painted[i];
                if (record.Wake == 0 || !Touches(parts, record.Pixels) || IsNoted(i))
                    continue;

                if (Area(record.Pixels) < LargeWaitingPicture || renderers[i].Renderer!.IsFigurePart)
                {
                    record.AddTo(parts);
                    painted[i] = record with { Wake = 0 };
                    (isAdding, hasAdded) = (true, true);
                    continue;
                }

                var rasters = records.RastersAt(i);
                _inParts.Add((i, _drawnFrom.Count, rasters.Count));
                _drawnFrom.AddRange(rasters);
            }
        }

        return hasAdded;
    }

    /// <summary>
    /// Adds to the late parts the pictures left waiting that can now be drawn as they are to be, and those drawn in part that took
    /// another raster there. A picture drawn in this paint counts too: what was drawn after it may have painted the raster that it
    /// waits for, as a full paint, which draws after the repaint, then draws it from.
    /// </summary>
    public void AddOver(PaintRecords records, List<SKRectI> late)
    {
        var (renderers, painted) = (records.Renderers, records.Painted);
        var cache = RasterCache.Shared;
        for (var i = 0; i < renderers.Count; i++)
        {
            // Read where it is kept: this looks at every renderer in every paint, and most wait for nothing.
            ref var record = ref painted[i];
            if (record.Wake != 0 && cache.IsWaitOver(records.RastersAt(i)))
            {
                record.AddTo(late);
                record = record with { Wake = 0 };
            }
        }

        foreach (var (i, start, count) in _inParts)
        {
            if (renderers[i].WasDrawn && !IsDrawnFromTheSame(records.RastersAt(i), start, count))
            {
                painted[i].AddTo(late);
                painted[i] = painted[i] with { Wake = 0 };
            }
        }
    }

    /// <summary>
    /// Repaints whole each picture that waits to settle and that a part repaints: drawn in that part alone, it could take its
    /// settled raster there and keep showing the stand-in elsewhere. What it adds may reach others that wait.
    /// </summary>
    public static void AddUnder(PaintRecords records, List<SKRectI> parts)
    {
        var painted = records.Painted;
        for (var isAdding = true; isAdding;)
        {
            isAdding = false;
            for (var i = 0; i < records.Renderers.Count; i++)
            {
                var record = painted[i];
                if (record.Wake == 0 || !Touches(parts, record.Pixels))
                    continue;

                record.AddTo(parts);
                painted[i] = record with { Wake = 0 };
                isAdding = true;
            }
        }
    }

    private bool IsNoted(int renderer)
    {
        foreach (var (noted, _, _) in _inParts)
        {
            if (noted == renderer)
                return true;
        }

        return false;
    }

    /// <summary>Whether a renderer was drawn from the same rasters as those noted for it.</summary>
    private bool IsDrawnFromTheSame(List<object> rasters, int start, int count)
    {
        if (rasters.Count != count)
            return false;

        for (var i = 0; i < count; i++)
        {
            if (!ReferenceEquals(rasters[i], _drawnFrom[start + i]))
                return false;
        }

        return true;
    }
}
