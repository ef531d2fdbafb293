using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Korvani.Desktop.Display;

/// <summary>
/// The connection to the X server on which SDL hears the window's events, looked at without reading it. SDL reads the connection
/// in each look for an event and in each flush, and a frame in which nothing came read it some fourteen times for nothing: in the
/// look for the frame's events, and again in the wait for the next frame. Here a frame asks only whether the server sent anything,
/// and lets SDL take its events only when it did, when SDL holds events of its own or was asked for a look, or once a second for
/// SDL's own work between events, such as keeping the screen saver away; the pacer's naps wait on the connection itself, and work
/// handed over from another thread ends a nap through a counter of its own. A frame after a nap that nothing ended asks nothing: the
/// nap found no events held as it began, and none came while it lasted.
/// </summary>
internal sealed unsafe class WindowEvents : FramePacer.IFrameClock, IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int QueuedAlready = 0;
    private const short PollIn = 0x1;
    private const int NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>How often SDL takes its events even though the server sent nothing.</summary>
    internal const ulong NanosecondsBetweenLooks = NanosecondsPerSecond;

    private readonly nint _display;
    private readonly int _connection;
    private readonly int _wake;
    private readonly Lock _wakeGuard = new();
    private bool _isDisposed;
    private ulong _lastLook;
    private bool _isLookAsked = true;

    // Whether the last nap ran to its end with nothing sent on the connection and no work handed over, after it found no events held
    // as it began: the frame that follows it has nothing to look for, and asks neither SDL, the X library nor the connection again.
    private bool _isQuietSinceNap;

    private WindowEvents(nint display, int wake)
    {
        (_display, _wake) = (display, wake);
        _connection = XConnectionNumber(display);
    }

    public ulong Now => SDL_GetTicksNS();

    /// <summary>The events of a window that SDL shows on an X server; null where it shows it otherwise, as on Wayland.</summary>
    public static WindowEvents? Of(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var wake = display == 0 ? -1 : eventfd(0, NonBlocking | CloseOnExec);
        return wake < 0 ? null : new WindowEvents(display, wake);
    }

    /// <summary>
    /// Whether SDL is to take its events in this frame: the server sent something or SDL holds events already, SDL was asked to look
    /// (<see cref="AskForLook"/>), or it has not looked for a second.
    /// </summary>
    public bool AreDue()
    {
        var (now, isQuiet) = (Now, _isQuietSinceNap);
        _isQuietSinceNap = false;
        if (!_isLookAsked && now - _lastLook < NanosecondsBetweenLooks && (isQuiet || (!IsAnyWaiting() && !IsSent(0))))
            return false;

        (_lastLook, _isLookAsked) = (now, false);
        return true;
    }

    /// <summary>Has SDL take its events in the next frame, as after a call that SDL answers in events of its own.</summary>
    public void AskForLook() => _isLookAsked = true;

    /// <summary>Sends what SDL has asked of the server so far, which its next look for events would send.</summary>
    public void Send() => _ = XFlush(_display);

    public void Sleep(ulong nanoseconds) => SDL_DelayNS(nanoseconds);

    public bool WaitForEvent(ulong nanoseconds)
    {
        _isQuietSinceNap = false;
        if (_isLookAsked || IsAnyWaiting())
            return true;

        var sources = stackalloc PollSource[2];
        sources[0] = new PollSource(_connection);
        sources[1] = new PollSource(_wake);
        var timeout = new TimeSpec((long)(nanoseconds / NanosecondsPerSecond), (long)(nanoseconds % NanosecondsPerSecond));
        var ready = ppoll(sources, 2, &timeout, 0);
        if (sources[1].Returned != 0)
        {
            long count;
            _ = read(_wake, &count, sizeof(long));
        }

        _isQuietSinceNap = ready == 0;
        return ready > 0;
    }

    /// <summary>The counter that ends a nap, as the system numbers it.</summary>
    internal int WakeDescriptor => _wake;

    /// <summary>
    /// From any thread: ends the nap, or the next one. Once the window has gone it does nothing: the system gives the counter's
    /// number to the next file opened, as the savegame written at the end, which a late wake would write into.
    /// </summary>
    public void Wake()
    {
        var one = 1L;
        lock (_wakeGuard)
        {
            if (!_isDisposed)
                _ = write(_wake, &one, sizeof(long));
        }
    }

    public void Dispose()
    {
        lock (_wakeGuard)
        {
            if (_isDisposed)
                return;

            _isDisposed = true;
            _ = close(_wake);
        }
    }

    /// <summary>Events that SDL holds, or that the X library read from the server and holds for SDL: none of them is on the
    /// connection any more.</summary>
    private bool IsAnyWaiting() =>
        SDL_HasEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_POLL_SENTINEL - 1)
        || SDL_HasEvents((uint)SDL_EventType.SDL_EVENT_POLL_SENTINEL + 1, (uint)SDL_EventType.SDL_EVENT_LAST)
        || XEventsQueued(_display, QueuedAlready) > 0;

    private bool IsSent(int milliseconds)
    {
        var source = new PollSource(_connection);
        return poll(&source, 1, milliseconds) > 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollSource(int descriptor)
    {
        public int Descriptor = descriptor;
        public short Asked = PollIn;
        public short Returned;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec(long seconds, long nanoseconds)
    {
        public readonly long Seconds = seconds;
        public readonly long Nanoseconds = nanoseconds;
    }

    [DllImport(X11)]
    private static extern int XConnectionNumber(nint display);

    [DllImport(X11)]
    private static extern int XEventsQueued(nint display, int mode);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport("libc")]
    private static extern int eventfd(uint initial, int flags);

    [DllImport("libc")]
    private static extern int poll(PollSource* sources, nuint count, int milliseconds);

    [DllImport("libc")]
    private static extern int ppoll(PollSource* sources, nuint count, TimeSpec* timeout, nint signals);

    [DllImport("libc")]
    private static extern nint read(int descriptor, void* buffer, nuint bytes);

    [DllImport("libc")]
    private static extern nint write(int descriptor, void* buffer, nuint bytes);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
