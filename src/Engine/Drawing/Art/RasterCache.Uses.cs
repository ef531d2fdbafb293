namespace Korvani.Engine.Drawing;

// What each renderer was drawn from: the rasters, the sizes it waits to be painted at and the rasters coming from other threads that it
// waits for, noted in the renderer's list as it is drawn, for the painter to ask whether its wait is over and to count them as shown
// while its pixels are kept.
internal sealed partial class RasterCache
{
    // The list of the renderer being drawn on this thread, which every raster that its draw takes is noted in: the draw goes through
    // the renderer's own code and its pictures' (a figure draws its parts), so the list stands beside the draw, set and put back around
    // each renderer by the draw list. It is a scope, where to note, not a result: the list is the renderer's own record, which the
    // painter reads from the renderer in later frames, and no draw reads it for an answer.
    [ThreadStatic]
    private static List<object>? _noted;

    /// <summary>
    /// Notes in the list, emptied first, the rasters that what is drawn from now on is drawn from, until <see cref="EndNoting"/> is
    /// handed what this answers: a canvas that keeps its pixels shows them for as long as what drew them does not change.
    /// </summary>
    public static List<object>? NoteUses(List<object> into)
    {
        var outer = _noted;
        if (IsGlancing)
            return outer;

        into.Clear();
        _noted = into;
        return outer;
    }

    public static void EndNoting(List<object>? outer) => _noted = outer;

    private static void Note(KeptRaster entry)
    {
        if (_noted is { } noted && !IsGlancing && !noted.Contains(entry))
            noted.Add(entry);
    }

    /// <summary>
    /// Counts the rasters noted as shown in this frame, as if drawn: a picture on a canvas that keeps its pixels is not drawn again
    /// while it stays as it is, and its raster is not of a size that the picture has left, to be dropped, nor the least used.
    /// </summary>
    public void Showing(List<object> rasters)
    {
        foreach (var raster in rasters)
        {
            if (raster is KeptRaster kept && kept.ByUse.List == _byUse && kept.Used != _frames)
            {
                _byUse.Remove(kept.ByUse);
                _byUse.AddFirst(kept.ByUse);
                Use(kept);
            }
        }
    }

    /// <summary>
    /// Whether a picture that waits to be shown at its own size, drawn from these rasters, can be now, before it has kept its size for
    /// long enough: as when another picture of the same size has been painted meanwhile, or when the raster painted on another thread
    /// that a stand-in serves for has arrived. It is also drawn again once another raster would serve it than the one it was drawn
    /// from, as when that of its rounded size has arrived, or one closer to its size than the stand-in: a full paint takes that.
    /// </summary>
    public bool IsWaitOver(List<object> rasters)
    {
        foreach (var raster in rasters)
        {
            if (raster is SizeStreak { Size: var size } streak
                && (_entries.ContainsKey(size) || _coming.GetValueOrDefault(size) is { ShownBy: null }
                    || (streak.Served is not null && Serving(streak.Sought, size) != streak.Served)))
                return true;

            // A raster painted on another thread is shown from the frame that starts after it is done, not in the one that draws.
            if (raster is ComingRaster coming && _coming.GetValueOrDefault(coming.Key) != coming)
                return true;
        }

        return false;
    }
}
