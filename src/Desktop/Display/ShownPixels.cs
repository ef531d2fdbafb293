using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvani.App;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvani.Desktop.Display;

/// <summary>
/// The pixels of an X11 window, drawn on in memory shared with the X server and shown from there, on a connection to the server of
/// their own. The server's answers (that it has read what was shown, and whether it could copy what it was asked to move) come on
/// that connection, so that they wake no wait for the window's events, and are read at the next frame, before the pixels are drawn
/// on again: by then they have long come. Shown through SDL, which waits for the server's answer after each frame, a frame took two
/// wakes of the main thread, and one of a ride that moves what scrolled where it is shown some ten, for the answers to its copies.
/// <para>
/// Pixels that scrolled are moved where they are shown: the server keeps its own copy of the window's picture and copies a band of it
/// within the window, where moving the band on the canvas and sending it over again made two copies of it a frame, one of them in the
/// program. A part that the server could not copy, as one covered by another window, is told, to be painted again; while nothing
/// covers the window, every copy succeeds, and the server is not asked to answer each (a ride's land takes some two hundred copies a
/// frame, whose answers came to 7 KiB): a window that becomes covered is painted whole once, for what was copied before that was
/// known.
/// </para>
/// </summary>
internal sealed unsafe class ShownPixels : IKeptPixels
{
    private const string X11 = "libX11.so.6";
    private const string Xext = "libXext.so.6";
    private const int GraphicsExpose = 13;
    private const int VisibilityNotify = 15;
    private const int VisibilityChangeMask = 1 << 16;
    private const int Unobscured = 0;
    private const int ZPixmap = 2;
    private const int LsbFirst = 0;
    private const int CreatePrivately = 0x380;
    private const int RemoveId = 0;
    private const int QueuedAlready = 0;
    private const int QueuedAfterReading = 1;

    // An X event is 24 longs, whatever its kind; a change of visibility tells the new one in its eleventh int.
    private const int EventLongs = 24;
    private const int VisibilityStateAt = 10;

    // The window's depth and visual, where Xlib's window attributes hold them; the attributes take 136 bytes.
    private const int AttributesBytes = 256;
    private const int DepthAt = 20;
    private const int VisualAt = 24;

    // Where Xlib's picture in shared memory says how its pixels lie.
    private const int ImageDataAt = 16;
    private const int ImageByteOrderAt = 24;
    private const int ImageBytesPerLineAt = 44;
    private const int ImageBitsPerPixelAt = 48;
    private const int ImageMasksAt = 56;

    // The segment's id on the server, its id here, where it is mapped and whether it is read-only: four words.
    private const int SegmentInfoBytes = 4 * sizeof(long);

    [ThreadStatic]
    private static bool _wasRefused;

    private readonly nint _display;
    private readonly nuint _window;
    private readonly nint _context;
    private readonly int _shownEvent;
    private readonly nint _visual;
    private readonly int _depth;
    private Segment _segment;
    private SKSurface? _surface;
    private bool _isShowing;
    private bool _isAnyLost;
    private bool _isUncovered;

    private ShownPixels(nint display, nuint window, nint visual, int depth)
    {
        (_display, _window, _visual, _depth) = (display, window, visual, depth);
        _shownEvent = XShmGetEventBase(display);
        _context = XCreateGC(display, window, 0, 0);
        _ = XSetGraphicsExposures(display, _context, 1);

        // Told on this connection alone, from the window's first showing on: so it must not be shown yet.
        _ = XSelectInput(display, window, VisibilityChangeMask);
    }

    public bool IsFresh { get; private set; }

    public SKSurface Surface => _surface ?? throw new InvalidOperationException("No frame has begun.");

    /// <summary>
    /// Whether the server could not copy some of what was moved, as its answers since the last frame tell: what it could not copy is
    /// to be painted again.
    /// </summary>
    public bool LostAny => _isAnyLost;

    /// <summary>
    /// The shown pixels of the window, where its display is an X server that shares memory with the program and lays out its pixels
    /// as the canvas does; or null, and the window is shown through SDL.
    /// </summary>
    public static ShownPixels? Of(SDL_Window* window, PixelSize size)
    {
        var properties = SDL_GetWindowProperties(window);
        var shared = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var number = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (shared == 0 || number == 0 || !BitConverter.IsLittleEndian)
            return null;

        var display = XOpenDisplay(XDisplayString(shared));
        if (display == 0)
            return null;

        var attributes = stackalloc byte[AttributesBytes];
        if (XShmQueryExtension(display) == 0 || XGetWindowAttributes(display, number, attributes) == 0)
        {
            _ = XCloseDisplay(display);
            return null;
        }

        var pixels = new ShownPixels(display, number, *(nint*)(attributes + VisualAt), *(int*)(attributes + DepthAt));
        if (pixels.Attach(size) is not { } segment)
        {
            pixels.Dispose();
            return null;
        }

        pixels._segment = segment;
        return pixels;
    }

    public SKCanvas BeginFrame(PixelSize size)
    {
        TakeAnswers(untilShown: _isShowing);
        IsFresh = _surface is null || size != _segment.Size;
        if (size != _segment.Size)
        {
            _surface?.Dispose();
            _surface = null;
            Detach(_segment);
            _segment = Attach(size) ?? throw new InvalidOperationException($"The X server shares no {size.Width}×{size.Height} pixels.");
        }

        if (_surface is null)
        {
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(format, _segment.Pixels, _segment.RowBytes)
                ?? throw new InvalidOperationException($"Cannot draw on {size.Width}×{size.Height} pixels.");
        }

        return _surface.Canvas;
    }

    public void Present() => Show(new SKRectI(0, 0, _segment.Size.Width, _segment.Size.Height), isLast: true);

    public void Present(IReadOnlyList<SKRectI> parts)
    {
        for (var i = 0; i < parts.Count; i++)
            Show(parts[i], isLast: i == parts.Count - 1);
    }

    /// <summary>Copies the pixels a step behind the rectangle into it, within the window.</summary>
    public void Move(SKRectI to, SKPointI step) =>
        _ = XCopyArea(_display, _window, _window, _context, to.Left - step.X, to.Top - step.Y, (uint)to.Width, (uint)to.Height, to.Left,
            to.Top);

    public void Dispose()
    {
        _surface?.Dispose();
        if (_segment.Image != 0)
            Detach(_segment);

        _ = XFreeGC(_display, _context);
        _ = XCloseDisplay(_display);
    }

    /// <summary>
    /// Sends the part to the server, and with the frame's last part asks it to tell once it has read them: the canvas is not drawn on
    /// again before that.
    /// </summary>
    private void Show(SKRectI part, bool isLast)
    {
        _ = XShmPutImage(_display, _window, _context, _segment.Image, part.Left, part.Top, part.Left, part.Top, (uint)part.Width,
            (uint)part.Height, isLast ? 1 : 0);
        if (!isLast)
            return;

        _isShowing = true;
        _ = XFlush(_display);
    }

    /// <summary>
    /// Reads the server's answers that have come: whether a copy was lost, and whether the pixels last shown have been read. Where they
    /// have not and must have been, it waits for them.
    /// </summary>
    private void TakeAnswers(bool untilShown)
    {
        _isAnyLost = false;
        var answer = stackalloc long[EventLongs];
        while (true)
        {
            // One read of the connection takes all that has come; the answers it took are then handed on from the library's queue.
            for (var queued = XEventsQueued(_display, QueuedAfterReading); queued > 0; queued = XEventsQueued(_display, QueuedAlready))
            {
                _ = XNextEvent(_display, answer);
                var kind = (int)answer[0];
                _isAnyLost |= kind == GraphicsExpose;
                if (kind == VisibilityNotify)
                    NoteVisibility(isUncovered: ((int*)answer)[VisibilityStateAt] == Unobscured);
                _isShowing &= kind != _shownEvent;
            }

            if (!untilShown || !_isShowing)
                return;

            _ = XSync(_display, 0);
        }
    }

    /// <summary>
    /// While the window is wholly in sight, the server copies all that it is asked to, and need not answer each copy. Once covered, it
    /// may not have copied some of what it was asked to before that was known: the window is painted whole.
    /// </summary>
    private void NoteVisibility(bool isUncovered)
    {
        _isAnyLost |= _isUncovered && !isUncovered;
        if (isUncovered != _isUncovered)
            _ = XSetGraphicsExposures(_display, _context, isUncovered ? 0 : 1);

        _isUncovered = isUncovered;
    }

    /// <summary>
    /// Shared memory of that size, attached to the server; null where the server cannot reach it or lays out pixels otherwise.
    /// </summary>
    private Segment? Attach(PixelSize size)
    {
        var info = (nint*)NativeMemory.AllocZeroed(SegmentInfoBytes);
        var image = XShmCreateImage(_display, _visual, (uint)_depth, ZPixmap, 0, info, (uint)size.Width, (uint)size.Height);
        if (image == 0)
        {
            NativeMemory.Free(info);
            return null;
        }

        var bytes = (byte*)image;
        var rowBytes = *(int*)(bytes + ImageBytesPerLineAt);
        var masks = (nuint*)(bytes + ImageMasksAt);
        var isLaidOut = *(int*)(bytes + ImageByteOrderAt) == LsbFirst && *(int*)(bytes + ImageBitsPerPixelAt) == 32
            && masks[0] == 0xff0000 && masks[1] == 0xff00 && masks[2] == 0xff;
        var id = isLaidOut ? shmget(0, (nuint)(rowBytes * size.Height), CreatePrivately) : -1;
        var memory = id < 0 ? -1 : shmat(id, 0, 0);
        if (memory == -1)
        {
            if (id >= 0)
                _ = shmctl(id, RemoveId, 0);
            _ = XFree(image);
            NativeMemory.Free(info);
            return null;
        }

        ((int*)info)[2] = id;
        info[2] = memory;
        *(nint*)(bytes + ImageDataAt) = memory;

        // A server on another machine refuses the memory with an error, which Xlib's own handler would end the program for.
        _wasRefused = false;
        var handler = XSetErrorHandler(&NoteFailure);
        var isAttached = XShmAttach(_display, info) != 0;
        _ = XSync(_display, 0);
        _ = XSetErrorHandler(handler);
        isAttached &= !_wasRefused;

        // Taken away once both sides have let go of it, however the program ends.
        _ = shmctl(id, RemoveId, 0);
        var segment = new Segment(image, (nint)info, memory, size, rowBytes);
        if (isAttached)
            return segment;

        Free(segment);
        return null;
    }

    private void Detach(Segment segment)
    {
        _ = XShmDetach(_display, (nint*)segment.Info);
        _ = XSync(_display, 0);
        _isShowing = false;
        Free(segment);
    }

    private static void Free(Segment segment)
    {
        _ = shmdt(segment.Pixels);
        _ = XFree(segment.Image);
        NativeMemory.Free((void*)segment.Info);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NoteFailure(nint display, nint error)
    {
        _wasRefused = true;
        return 0;
    }

    private readonly record struct Segment(nint Image, nint Info, nint Pixels, PixelSize Size, int RowBytes);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern nint XDisplayString(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [DllImport(X11)]
    private static extern nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [DllImport(X11)]
    private static extern int XSetGraphicsExposures(nint display, nint context, int isOn);

    [DllImport(X11)]
    private static extern int XCopyArea(
        nint display, nuint from, nuint to, nint context, int fromX, int fromY, uint width, uint height, int toX, int toY);

    [DllImport(X11)]
    private static extern int XSelectInput(nint display, nuint window, nint mask);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern int XEventsQueued(nint display, int mode);

    [DllImport(X11)]
    private static extern int XNextEvent(nint display, long* answer);

    [DllImport(X11)]
    private static extern int XFreeGC(nint display, nint context);

    [DllImport(X11)]
    private static extern int XFree(nint data);

    [DllImport(X11)]
    private static extern delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [DllImport(Xext)]
    private static extern int XShmQueryExtension(nint display);

    [DllImport(Xext)]
    private static extern int XShmGetEventBase(nint display);

    [DllImport(Xext)]
    private static extern nint XShmCreateImage(
        nint display, nint visual, uint depth, int format, nint data, nint* info, uint width, uint height);

    [DllImport(Xext)]
    private static extern int XShmAttach(nint display, nint* info);

    [DllImport(Xext)]
    private static extern int XShmDetach(nint display, nint* info);

    [DllImport(Xext)]
    private static extern int XShmPutImage(
        nint display, nuint drawable, nint context, nint image, int fromX, int fromY, int toX, int toY, uint width, uint height,
        int tellsWhenRead);

    [DllImport("libc", SetLastError = true)]
    private static extern int shmget(int key, nuint size, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern nint shmat(int id, nint address, int flags);

    [DllImport("libc")]
    private static extern int shmdt(nint address);

    [DllImport("libc")]
    private static extern int shmctl(int id, int command, nint info);
}
