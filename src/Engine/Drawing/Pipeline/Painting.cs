namespace Korvani.Engine.Drawing;

/// <summary>
/// The paint of a frame that is in progress on this thread. Nothing that the pictures show changes while it lasts, so what a renderer
/// works out from the hierarchy for it, and is asked for several times, holds until it ends.
/// </summary>
internal static class Painting
{
    private static int _count;

    // A scope of the thread, set and put back around a paint, never a result: a figure reads it also while the frame is gathered,
    // where no view exists to carry it.
    [ThreadStatic]
    private static int _current;

    [ThreadStatic]
    private static bool _leavesOutShapes;

    /// <summary>A number for the paint in progress on this thread, which no other paint has; 0 while none is.</summary>
    public static int Current => _current;

    /// <summary>
    /// Whether the rasters laid pixel for pixel in this paint are looked at for where they are wholly opaque and where they show
    /// (<see cref="SpriteDrawn.Solid"/>), as every paint does unless its painter says otherwise: only a painter that moves the pixels
    /// of what scrolled reads that, and a still screen that lays each new step of a breathing figure's picture would look at every
    /// pixel of it for nothing. Set for the paint in progress, until it ends.
    /// </summary>
    public static bool LooksAtShapes
    {
        get => !_leavesOutShapes;
        set => _leavesOutShapes = !value;
    }

    /// <summary>Starts a paint, which lasts until the answer is disposed; one inside another is a paint of its own.</summary>
    public static Scope Begin()
    {
        var outer = (_current, _leavesOutShapes);
        (_current, _leavesOutShapes) = (Interlocked.Increment(ref _count), false);
        return new Scope(outer.Item1, outer.Item2);
    }

    public readonly struct Scope(int outer, bool outerLeavesOutShapes) : IDisposable
    {
        public void Dispose() => (_current, _leavesOutShapes) = (outer, outerLeavesOutShapes);
    }
}
