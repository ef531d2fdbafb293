using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvani.Desktop.Display;

/// <summary>
/// Moves pixels of an X11 window where they are shown: the X server keeps its own copy of the window's picture and copies a band
/// of it within the window, where moving the band on the canvas and sending it over again made two copies of it a frame, one of
/// them in the program. A part that the server could not copy, as one covered by another window, is told, to be painted again.
/// </summary>
internal sealed unsafe class ShownPixels : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int GraphicsExpose = 13;
    private const int NoExpose = 14;

    // An X event is 24 longs, whatever its kind.
    private const int EventLongs = 24;

    private readonly nint _display;
    private readonly nuint _window;
    private readonly nint _context;
    private bool _isAnyMoved;

    private ShownPixels(nint display, nuint window)
    {
        (_display, _window) = (display, window);
        _context = XCreateGC(display, window, 0, 0);
        _ = XSetGraphicsExposures(display, _context, 1);
    }

    /// <summary>The window's shown pixels, where its display is an X server, or null.</summary>
    public static ShownPixels? Of(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var number = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display == 0 || number == 0 ? null : new ShownPixels(display, (nuint)number);
    }

    /// <summary>Copies the pixels a step behind the rectangle into it, within the window.</summary>
    public void Move(SKRectI to, SKPointI step)
    {
        _ = XCopyArea(_display, _window, _window, _context, to.Left - step.X, to.Top - step.Y, (uint)to.Width, (uint)to.Height, to.Left,
            to.Top);
        _isAnyMoved = true;
    }

    /// <summary>
    /// Once the frame is shown: answers whether the server could not copy some of what was moved since the last time, and takes its
    /// answers to the copies off the window's events. It waits for them, or each would wake the program from its sleep on its own.
    /// </summary>
    public bool LostAny()
    {
        if (!_isAnyMoved)
            return false;

        _isAnyMoved = false;
        _ = XSync(_display, 0);

        var answer = stackalloc long[EventLongs];
        var isLost = false;
        while (XCheckTypedWindowEvent(_display, _window, GraphicsExpose, answer) != 0)
            isLost = true;

        while (XCheckTypedWindowEvent(_display, _window, NoExpose, answer) != 0)
        {
        }

        return isLost;
    }

    public void Dispose() => _ = XFreeGC(_display, _context);

    [DllImport(X11)]
    private static extern nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [DllImport(X11)]
    private static extern int XSetGraphicsExposures(nint display, nint context, int isOn);

    [DllImport(X11)]
    private static extern int XCopyArea(
        nint display, nuint from, nuint to, nint context, int fromX, int fromY, uint width, uint height, int toX, int toY);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern int XCheckTypedWindowEvent(nint display, nuint window, int type, long* answer);

    [DllImport(X11)]
    private static extern int XFreeGC(nint display, nint context);
}
