namespace Korvani.Engine.Drawing;

/// <summary>
/// Notes, while a renderer draws, that its picture is not yet final, and when it will be looked at again: a small picture that
/// moved is put on whole pixels in the next frame, a raster of another size stands in until the picture has kept its size for a
/// while, or until the raster of its own size, painted on another thread, has arrived. Such a renderer is repainted in that frame,
/// or once the raster that it waits for is there (<see cref="RasterCache.IsWaitOver"/>), and not in the frames between, where
/// nothing about it changes.
/// </summary>
internal static class Settling
{
    /// <summary>What <see cref="End"/> answers for a picture that is final.</summary>
    public const int Final = 0;

    [ThreadStatic]
    private static int _frames;

    /// <summary>Asks for the renderer to be repainted in the next frame.</summary>
    public static void Mark() => WaitFor(1);

    /// <summary>Asks for the renderer to be repainted this many frames on, or once a raster arrives before then.</summary>
    public static void WaitFor(int frames)
    {
        frames = Math.Max(1, frames);
        _frames = _frames == Final ? frames : Math.Min(_frames, frames);
    }

    /// <summary>Starts listening for one renderer; answers what to hand to <see cref="End"/>.</summary>
    public static int Begin()
    {
        var outer = _frames;
        _frames = Final;
        return outer;
    }

    /// <summary>
    /// In how many frames the renderer's picture is to be repainted, or <see cref="Final"/>. What was heard around it before is
    /// heard again.
    /// </summary>
    public static int End(int outer)
    {
        var frames = _frames;
        _frames = outer;
        return frames;
    }
}
