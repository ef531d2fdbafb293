namespace Korvani.Engine.Drawing;

/// <summary>
/// When a picture that is not final yet is to be looked at again, in frames from the one that draws it, as a draw answers it: a small
/// picture that moved is put on whole pixels in the next frame, a raster of another size stands in until the picture has kept its size
/// for a while, or until the raster of its own size, painted on another thread, has arrived. Such a renderer is repainted in that frame,
/// or once the raster that it waits for is there (<see cref="RasterCache.IsWaitOver"/>), and not in the frames between, where nothing
/// about it changes. Each lookup that serves a draw answers it with what it serves (<see cref="Served"/>), a picture's draw joins those
/// of its lookups (<see cref="SpriteDrawn.SettlesIn"/>), a renderer's those of its pictures (<see cref="RendererDrawn.SettlesIn"/>), and
/// the draw list notes it in the renderer's node.
/// </summary>
internal static class Settling
{
    /// <summary>A picture that is final: it is not looked at again for itself.</summary>
    public const int Final = 0;

    /// <summary>A picture to be looked at again in the next frame.</summary>
    public const int NextFrame = 1;

    /// <summary>A picture to be looked at again this many frames on, at the soonest in the next.</summary>
    public static int In(int frames) => Math.Max(NextFrame, frames);

    /// <summary>The sooner of two times to look at a picture again, where <see cref="Final"/> is never.</summary>
    public static int Sooner(int one, int other) => one == Final ? other : other == Final ? one : Math.Min(one, other);
}
