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

    /// <summary>A number for the paint in progress on this thread, which no other paint has; 0 while none is.</summary>
    public static int Current => _current;

    /// <summary>Starts a paint, which lasts until the answer is disposed; one inside another is a paint of its own.</summary>
    public static Scope Begin()
    {
        var outer = _current;
        _current = Interlocked.Increment(ref _count);
        return new Scope(outer);
    }

    public readonly struct Scope(int outer) : IDisposable
    {
        public void Dispose() => _current = outer;
    }
}
