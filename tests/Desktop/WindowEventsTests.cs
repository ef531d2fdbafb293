using System.Diagnostics;
using System.Runtime.InteropServices;
using Korvani.Desktop.Display;
using SDL;
using static SDL.SDL3;

namespace Korvani.Desktop.Tests;

public sealed partial class WindowEventsTests
{
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(300);

    /// <summary>
    /// A window on an X server, whose events SDL takes only once the server has sent some: while nothing comes, a frame does not have
    /// SDL look, and a nap lasts as long as it was to; a movement of the mouse, or work handed over from another thread, ends a nap
    /// at once, and the frame after the mouse's has SDL take its event; one that comes just after a nap that nothing ended is taken a
    /// frame later; and once a second SDL looks even though nothing came.
    /// </summary>
    [Fact]
    public unsafe void ANapEndsAtOnceForAnEventOrForWorkHandedOverAndSdlLooksOnlyThenOrOnceASecond()
    {
        using var display = new VirtualDisplay(320, 240);
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        Assert.True(SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11") && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        var window = SDL_CreateWindow("Events", 320, 240, 0);
        try
        {
            Assert.True(window is not null, SDL_GetError());
            using var events = WindowEvents.Of(window);
            Assert.NotNull(events);

            // The events of a window that opens come for a while: taken until a nap passes without one.
            var opening = Stopwatch.StartNew();
            do
                Take(events);
            while (events.WaitForEvent(Nanoseconds(Nap)) && opening.Elapsed < TimeSpan.FromSeconds(10));

            Take(events);
            Assert.False(events.AreDue());
            var (napped, isWoken) = NapWhile(events, () => { });
            Assert.False(isWoken);
            Assert.InRange(napped, Nap * 0.9, Nap * 3);

            (napped, isWoken) = NapEndedBy(events, events.Wake);
            Assert.True(isWoken);
            Assert.True(napped < Nap / 2, $"Work handed over ended a nap {napped.TotalMilliseconds} ms after it was handed over.");

            (napped, isWoken) = NapEndedBy(events, () => display.Do("search --name Events mousemove --window %1 40 30"));
            Assert.True(isWoken);
            Assert.True(napped < Nap, $"The mouse ended a nap {napped.TotalMilliseconds} ms after it was moved.");
            Assert.Contains(SDL_EventType.SDL_EVENT_MOUSE_MOTION, Take(events));

            // The frame after a nap that nothing ended asks nothing, and an event that came just after the nap waits for the next
            // frame, whose nap ends at once for it.
            (_, isWoken) = NapWhile(events, () => { });
            Assert.False(isWoken);
            MoveMouse(display.Name, window, 60, 50);
            Thread.Sleep(Nap / 3);
            Assert.False(events.AreDue());
            (napped, isWoken) = NapWhile(events, () => { });
            Assert.True(isWoken);
            Assert.True(napped < Nap / 2, $"An event that waited ended the next nap after {napped.TotalMilliseconds} ms.");
            Assert.Contains(SDL_EventType.SDL_EVENT_MOUSE_MOTION, Take(events));

            Assert.False(events.AreDue());
            Thread.Sleep(TimeSpan.FromSeconds(1.1));
            Assert.True(events.AreDue());
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>
    /// Work handed over as the window goes, from a thread that is late, writes nothing: not into the file that the system opens next
    /// under the number that the window's counter had, as the savegame written at the end.
    /// </summary>
    [Fact]
    public unsafe void AWakeAfterTheWindowHasGoneWritesIntoNoFileOpenedSince()
    {
        using var display = new VirtualDisplay(320, 240);
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        Assert.True(SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11") && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        var window = SDL_CreateWindow("Gone", 320, 240, 0);
        var path = Path.GetTempFileName();
        var opened = new List<FileStream>();
        try
        {
            Assert.True(window is not null, SDL_GetError());
            var events = WindowEvents.Of(window);
            Assert.NotNull(events);
            var descriptor = events.WakeDescriptor;
            events.Dispose();

            // The system gives out the lowest free number: files are opened until one has the counter's.
            while (opened.Count < 256 && (opened.Count == 0 || opened[^1].SafeFileHandle.DangerousGetHandle() != descriptor))
                opened.Add(new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite));

            Assert.Equal(descriptor, (int)opened[^1].SafeFileHandle.DangerousGetHandle());
            events.Wake();
            events.Dispose();
            Assert.Equal(0, new FileInfo(path).Length);
        }
        finally
        {
            opened.ForEach(static stream => stream.Dispose());
            File.Delete(path);
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>The kinds of events that SDL has, taken as a frame takes them while they are due.</summary>
    private static unsafe List<SDL_EventType> Take(WindowEvents events)
    {
        var kinds = new List<SDL_EventType>();
        SDL_Event raw;
        for (var looks = 0; looks < 100 && events.AreDue(); looks++)
        {
            while (SDL_PollEvent(&raw))
                kinds.Add(raw.Type);
        }

        return kinds;
    }

    /// <summary>A nap of <see cref="Nap"/> while another thread does something a tenth of it in; how long it lasted and whether
    /// something ended it.</summary>
    private static (TimeSpan Napped, bool IsWoken) NapWhile(WindowEvents events, Action meanwhile)
    {
        using var during = Task.Delay(Nap / 10).ContinueWith(_ => meanwhile(), TaskScheduler.Default);
        var napped = Stopwatch.StartNew();
        var isWoken = events.WaitForEvent(Nanoseconds(Nap));
        during.Wait();
        return (napped.Elapsed - (isWoken ? Nap / 10 : TimeSpan.Zero), isWoken);
    }

    /// <summary>
    /// A nap that what another thread does a tenth of <see cref="Nap"/> in is to end, and may last a minute: on a busy machine the
    /// program that moves the mouse took longer to start than a nap of <see cref="Nap"/> lasted, which then ended with nothing come.
    /// Whether something ended it, and how long it lasted after what was to end it had been done; as the mouse's event comes before
    /// the program that moved it has ended, that may be less than nothing.
    /// </summary>
    private static (TimeSpan After, bool IsWoken) NapEndedBy(WindowEvents events, Action meanwhile)
    {
        var clock = Stopwatch.StartNew();
        var done = TimeSpan.Zero;
        using var during = Task.Delay(Nap / 10).ContinueWith(_ =>
        {
            meanwhile();
            done = clock.Elapsed;
        }, TaskScheduler.Default);
        var isWoken = events.WaitForEvent(Nanoseconds(TimeSpan.FromMinutes(1)));
        var ended = clock.Elapsed;
        during.Wait();
        return (ended - done, isWoken);
    }

    /// <summary>
    /// Moves the mouse over the window at once, on a connection of its own: on a busy machine the program that moves it took longer to
    /// start than the second after which SDL looks again though nothing came, and the frame after a nap asked after all.
    /// </summary>
    private static unsafe void MoveMouse(string display, SDL_Window* window, int x, int y)
    {
        var connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"No connection to {display}.");
        try
        {
            var id = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            _ = XWarpPointer(connection, 0, id, 0, 0, 0, 0, x, y);
            _ = XSync(connection, 0);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XWarpPointer(
        nint display, nuint from, nuint to, int fromX, int fromY, uint fromWidth, uint fromHeight, int toX, int toY);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    private static ulong Nanoseconds(TimeSpan span) => (ulong)(span.Ticks * 100);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
