using Korvani.App;
using Korvani.Engine.Drawing;
using Korvani.Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvani.Desktop.Display;

/// <summary>The resizable window that shows the game between black bars.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly PixelSize Smallest = new(320, 180);

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly ScenePainter _painter = new();
    private readonly ShownPixels? _shown;
    private SKRect _paintedArea;
    private bool _isExposed;

    // The size in pixels taken for the frame once its events were handled, and kept until the window's events tell of a change: at
    // each reading SDL looks for the window's display, and sets a property of the window on the way, which costs an allocation.
    private PixelSize? _frameSize;

    // Whether the engine is yet to be told the picture's size as the frame's size was last read: it changes only then.
    private bool _isSizeUntold = true;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public GameWindow(PixelSize size)
    {
        ConnectToDisplay();
        GlSurface.RequestFormat();
        var failure = GlSurface.WhyOnlyInSoftware();
        _window = failure is null
            ? SDL_CreateWindow(AppShell.ProductName, size.Width, size.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL)
            : null;
        failure ??= SDL_GetError() ?? "";
        if (_window is not null && GlSurface.TryCreate(_window, out failure) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            GlFailure = failure;
            SDL_DestroyWindow(_window);
            _window = OpenWithoutGl(size);

            // On an X server whose window shows the canvas pixel for pixel, the canvas is shown from memory shared with it, and what
            // scrolls is moved there, not on the canvas.
            _shown = SDL_GetWindowPixelDensity(_window) == 1 ? ShownPixels.Of(_window, Size) : null;
            if (_shown is null && SDL_GetWindowSurface(_window) is null)
                throw new StartupException($"its window could not be opened ({SDL_GetError()}).");

            _surface = _shown ?? (IWindowSurface)new CpuSurface(_window);
            _painter.MovesShown = _shown is null ? null : _shown.Move;
            SDL_ShowWindow(_window);
        }

        SDL_SetWindowMinimumSize(_window, Smallest.Width, Smallest.Height);
        Events = WindowEvents.Of(_window);
    }

    /// <summary>The window's events as they come on an X server, so that a frame looks for them only once some came; null elsewhere.
    /// </summary>
    public WindowEvents? Events { get; }

    /// <summary>Why the window draws on the CPU; null when it does not.</summary>
    public string? GlFailure { get; }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public Letterbox Picture => Letterbox.Fit(Size);

    /// <summary>Where the picture lies in the frame, as <see cref="TakeSize"/> found the window.</summary>
    public Letterbox FramePicture => Letterbox.Fit(FrameSize);

    private PixelSize FrameSize => _frameSize ?? Size;

    /// <summary>Pixels to one unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Whether the mouse is over it and its keys come to it, so that a press of the mouse now would be its own.</summary>
    public bool HasMouseAndKeys =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS | SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS))
        == (SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS | SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public void ToggleFullScreen()
    {
        SDL_SetWindowFullscreen(_window, !SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        Events?.AskForLook();
    }

    public void AcceptText(bool accept)
    {
        if (accept == SDL_TextInputActive(_window))
            return;

        if (accept)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);

        Events?.Send();
        Events?.AskForLook();
    }

    /// <summary>
    /// Reads the size of the window for the frame, once its events are handled: again only where they told of a change to the window,
    /// since SDL changes the size it tells only as it hands on such an event.
    /// </summary>
    public void TakeSize(bool isChanged)
    {
        if (isChanged || _frameSize is null)
            (_frameSize, _isSizeUntold) = (Size, true);
    }

    /// <summary>Tells the engine the size of the picture, where it has not been told it since the frame's size was last read.</summary>
    public void ResizeScreen()
    {
        if (!_isSizeUntold)
            return;

        _isSizeUntold = false;
        Screen.Resize(FramePicture.Width, FramePicture.Height);
    }

    /// <summary>
    /// Shows the whole window again in the next frame, as after it was covered. On the CPU its pixels are kept, so they are only
    /// shown again, not painted.
    /// </summary>
    public void Expose() => _isExposed = true;

    /// <summary>
    /// On the CPU, only what changed is painted and shown; OpenGL paints all of every frame. Answers whether anything was shown.
    /// </summary>
    public bool Draw()
    {
        var size = FrameSize;
        var canvas = _surface.BeginFrame(size);
        var area = Letterbox.Fit(size).Area;
        if (_surface is not IKeptPixels cpu)
        {
            ClearBars(canvas, area);
            SceneRenderer.Draw(canvas, area);
            _surface.Present();
            return true;
        }

        var isShown = true;
        if (cpu.IsFresh || _paintedArea != area)
        {
            ClearBars(canvas, area);
            _painter.Invalidate();
            _paintedArea = area;
            _painter.Paint(cpu.Surface, area);
            cpu.Present();
        }
        else
        {
            // Where the display moves what scrolled, the canvas lags what it shows there: a window shown again, or one where the display
            // could not copy all that it was asked to, is painted whole.
            if (_shown is not null && (_isExposed || _shown.LostAny))
                _painter.Invalidate();

            var isPainted = _painter.Paint(cpu.Surface, area);
            if (_isExposed)
                cpu.Present();
            else if (isPainted)
                cpu.Present(_painter.Parts);
            else
                isShown = false;
        }

        _isExposed = false;
        return isShown;
    }

    public void Dispose()
    {
        Events?.Dispose();
        _painter.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void ClearBars(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area, SKClipOperation.Difference);
        canvas.Clear(SKColors.Black);
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(AppShell.ProductName, AppShell.BuildVersion, AppShell.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!CanReachWayland(Environment.GetEnvironmentVariable))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("no display was found. Start it from a desktop session (X11 or Wayland).");
    }

    /// <summary>
    /// Whether a Wayland compositor could be asked at all: it handed its connection over, or its socket is named by an absolute path,
    /// or lies in the session's runtime folder. Without one, the Wayland library says so on standard error before every start, and an
    /// X11 session, which has a runtime folder too, would load it and be refused before X11 is tried; so only X11 is tried.
    /// </summary>
    /// <param name="variable">The value of an environment variable, or null.</param>
    internal static bool CanReachWayland(Func<string, string?> variable)
    {
        if (variable("WAYLAND_SOCKET") is { Length: > 0 })
            return true;

        var display = variable("WAYLAND_DISPLAY") is { Length: > 0 } name ? name : "wayland-0";
        if (Path.IsPathRooted(display))
            return true;

        return variable("XDG_RUNTIME_DIR") is { } runtime && Path.IsPathRooted(runtime) && File.Exists(Path.Join(runtime, display));
    }

    private static SDL_Window* OpenWithoutGl(PixelSize size)
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // Shown once the way to show its pixels is found, which follows how much of it is in sight from its first showing on.
        var window = SDL_CreateWindow(AppShell.ProductName, size.Width, size.Height, Style | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            throw new StartupException($"its window could not be opened ({SDL_GetError()}).");

        return window;
    }
}
