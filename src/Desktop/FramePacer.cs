using static SDL.SDL3;

namespace Korvani.Desktop;

/// <summary>Holds the frame rate by sleeping. Frames are due on a fixed grid, so oversleeping once does not slow the game.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Sleeps until the next frame is due, and answers the seconds since the one before.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + NanosecondsPerSecond / (ulong)framesPerSecond);
        SDL_DelayNS(_due - now);

        var seconds = (double)(_due - _lastFrame) / NanosecondsPerSecond;
        _lastFrame = _due;
        return seconds;
    }
}
