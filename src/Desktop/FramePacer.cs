using SDL;
using static SDL.SDL3;

namespace Korvani.Desktop;

/// <summary>
/// Holds the frame rate by sleeping. Frames are due on a fixed grid, so oversleeping once does not slow the game. A screen on which
/// nothing has changed for a few frames but what its things foretold (<see cref="Time.ChangesAgainIn"/>), where at most a figure
/// breathes below a pixel between its steps, naps: its next frame comes when the next foretold change is due, and no later than a
/// few frame times on, or a third of a second on where for a while nothing showed that was not foretold; an event, a touch or work
/// handed to the loop from another thread, starts it at once. A step that may be shown a frame or two late, as a breath's, a cloud's,
/// a title letter's bob or the start of a blink (<see cref="Time.StepsAgainIn"/>), comes with a change due in one of the two frames
/// after it, or else in the next frame of the step clock, every third frame time: the steps of figures that breathe and blink out of
/// step come together, and with a greeting soon after them.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>
    /// Frames in which nothing was shown, no event came and no work was handed over, before the pacer naps: what moves in steps at
    /// least every third frame keeps its pace.
    /// </summary>
    internal const int QuietFramesUntilNap = 3;

    /// <summary>
    /// A napping loop's longest frame time, in frame times, while a change that nothing foretold, an event or work handed over came
    /// lately: such a change shows at most this late.
    /// </summary>
    internal const int FramesANap = 4;

    /// <summary>
    /// A napping loop's longest frame time, in frame times, once for <see cref="FramesUntilLongNaps"/> nothing has shown but what was
    /// foretold: a screen whose every change is foretold is not woken between them to show nothing. No longer than the longest frame
    /// that the game's time takes whole, so that a nap never costs the game time.
    /// </summary>
    internal const int FramesALongNap = 10;

    /// <summary>The frame times without a change that nothing foretold, an event or work handed over, before the naps grow long.</summary>
    internal const int FramesUntilLongNaps = 90;

    private const ulong NanosecondsPerSecond = 1_000_000_000;

    // A foretold change is looked for in the frame due at its moment, give or take the rounding of the game's time.
    private const ulong ForetoldTolerance = 100_000;

    // Steps that may wait a frame or two are shown in every third frame time from here.
    private const ulong FramesAStep = 3;

    private readonly IFrameClock _clock;
    private readonly ulong _stepClockStart;
    private ulong _lastFrame;
    private ulong _due;
    private int _quietFrames;
    private ulong? _foretoldAt;
    private ulong? _stepAt;
    private bool _isAtForetold;
    private bool _wasShownAtForetold;
    private ulong _lastSurprise;

    /// <summary>On SDL's clock, woken by SDL's events.</summary>
    public FramePacer()
        : this(new SdlClock())
    {
    }

    internal FramePacer(IFrameClock clock)
    {
        _clock = clock;
        _lastFrame = _stepClockStart = _lastSurprise = clock.Now;
    }

    /// <summary>Whether the frames come only every few frame times, until something changes.</summary>
    public bool IsNapping => Volatile.Read(ref _quietFrames) >= QuietFramesUntilNap;

    /// <summary>Whether the frame that the last wait came to was due later than the wait began: the one before ended in time.</summary>
    public bool HadTimeToWait { get; private set; }

    /// <summary>Sleeps until the next frame is due, or while napping until an event comes first, and answers the seconds
    /// since the one before.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        var now = _clock.Now;
        var frame = NanosecondsPerSecond / (ulong)framesPerSecond;
        var longest = _lastFrame - _lastSurprise >= FramesUntilLongNaps * frame ? FramesALongNap : FramesANap;
        var frames = IsNapping ? FramesUntilNext(frame, (ulong)longest) : 1;
        _due = Math.Max(now, _due + frames * frame);
        HadTimeToWait = _due > now;
        if (!IsNapping)
            _clock.Sleep(_due - now);
        else if (_due > now && _clock.WaitForEvent(_due - now))
            _due = Math.Max(_clock.Now, _lastFrame);

        _isAtForetold = (_stepAt is { } step && _due + ForetoldTolerance >= step)
            || (_foretoldAt is { } at && _due + ForetoldTolerance >= at);

        var seconds = (double)(_due - _lastFrame) / NanosecondsPerSecond;
        _lastFrame = _due;
        return seconds;
    }

    /// <summary>
    /// Tells what the frame just run did: whether it showed pixels, whether it took an event or was handed work, and in how many real
    /// seconds its things foretold that they change again, and that they take a step that may be shown a frame or two late. Pixels shown
    /// at a change or a step that was foretold, and in the frame after it, in which a picture that stepped may settle on its pixels, keep
    /// the screen still.
    /// </summary>
    public void NoteFrame(bool isShown, bool isWoken = false, double? foretoldIn = null, double? stepIn = null)
    {
        var isForetold = _isAtForetold || _wasShownAtForetold;
        var isQuiet = !isWoken && (!isShown || isForetold);
        if (!isQuiet)
            _lastSurprise = _lastFrame;
        Volatile.Write(ref _quietFrames, isQuiet ? Math.Min(_quietFrames + 1, QuietFramesUntilNap) : 0);
        _wasShownAtForetold = isShown && _isAtForetold;
        _foretoldAt = After(foretoldIn);
        _stepAt = After(stepIn);
    }

    /// <summary>The frame times of a nap until the frame that shows a foretold moment, at most a whole nap's.</summary>
    private ulong FramesUntil(ulong? moment, ulong frame, ulong longest) => moment switch
    {
        null => longest,
        { } at when at > _due + ForetoldTolerance => Math.Clamp((at - ForetoldTolerance - _due + frame - 1) / frame, 1, longest),
        _ => 1,
    };

    /// <summary>
    /// The frame times until the next frame of a nap: the one that shows the foretold change, or before it the one that shows the step
    /// foretold, the frame due at the step or the next, and of those the one that shows the change as well, or else the one on the step
    /// clock, at which other figures' steps come too; a step due already, which the last frame did not take, the next.
    /// </summary>
    private ulong FramesUntilNext(ulong frame, ulong longest)
    {
        var change = FramesUntil(_foretoldAt, frame, longest);
        if (_stepAt is not { } stepAt || stepAt <= _due + ForetoldTolerance)
            return _stepAt is null ? change : 1;

        var step = FramesUntil(stepAt, frame, longest);
        if (step >= change || change <= step + FramesAStep - 1)
            return change;

        var frameOfClock = (_due + step * frame - _stepClockStart + frame / 2) / frame;
        return step + (FramesAStep - frameOfClock % FramesAStep) % FramesAStep;
    }

    private ulong? After(double? seconds) =>
        seconds is { } real ? _lastFrame + (ulong)(Math.Clamp(real, 0, 1) * NanosecondsPerSecond) : null;

    /// <summary>Called from any thread: wakes a napping loop, as work for it waits.</summary>
    public void Wake()
    {
        if (IsNapping)
            _clock.Wake();
    }

    /// <summary>The time in nanoseconds, and the ways to wait for it.</summary>
    internal interface IFrameClock
    {
        ulong Now { get; }

        void Sleep(ulong nanoseconds);

        /// <summary>Sleeps for at most so many nanoseconds, and answers whether an event woke it; the event stays to be handled.</summary>
        bool WaitForEvent(ulong nanoseconds);

        /// <summary>Ends a <see cref="WaitForEvent"/> early, from any thread.</summary>
        void Wake();
    }

    private sealed class SdlClock : IFrameClock
    {
        public ulong Now => SDL_GetTicksNS();

        public void Sleep(ulong nanoseconds) => SDL_DelayNS(nanoseconds);

        public unsafe bool WaitForEvent(ulong nanoseconds) =>
            SDL_WaitEventTimeout(null, (int)Math.Clamp((nanoseconds + 999_999) / 1_000_000, 1, int.MaxValue));

        public unsafe void Wake()
        {
            var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
            SDL_PushEvent(&wake);
        }
    }
}
