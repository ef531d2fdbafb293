using System.Runtime.InteropServices;
using Korvani.App;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvani.Desktop.Display;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext gpu) : IWindowSurface
{
    private const int StencilBits = 8;

    // Every raster that is drawn has a texture here as well, which software GL keeps in the program's own memory. A texture that no
    // frame has drawn for a while, such as those of a scene left behind, is let go; the limit is for a scene that shows a great deal.
    private const long TextureCacheBytes = 96L << 20;
    private const long UnusedTextureMilliseconds = 2000;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

    private SKSurface? _surface;
    private PixelSize _size;

    /// <summary>Must precede the creation of the window.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>
    /// Why OpenGL could only be done in software, told before any of it is loaded: merely asking a software rasteriser for its name
    /// maps some 50 MiB of it into the program for good. Null where a graphics device may be at hand.
    /// </summary>
    public static string? WhyOnlyInSoftware() =>
        OperatingSystem.IsLinux() && !Directory.Exists("/dev/dri") && !File.Exists("/dev/nvidiactl")
            ? "OpenGL is done in software, since there is no graphics device"
            : null;

    /// <summary>Answers null, and why, where there is no OpenGL or where it is done in software.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, out string failure)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            failure = SDL_GetError() ?? "";
            return null;
        }

        // A rasteriser in software runs shaders on every core; Skia's own drawing on the CPU costs less than half of it.
        var renderer = RendererName();
        if (IsSoftware(renderer))
        {
            failure = $"OpenGL is done in software by {renderer}";
            SDL_GL_DestroyContext(gl);
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            failure = SDL_GetError() ?? "";
            SDL_GL_DestroyContext(gl);
            return null;
        }

        failure = "";

        gpu.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, gpu);
    }

    public SKCanvas BeginFrame(PixelSize size)
    {
        if (_surface is null || size != _size)
        {
            _surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
            _surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _size = size;
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
        gpu.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static string RendererName()
    {
        const uint rendererString = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(rendererString)) ?? "";
    }

    // GLX hands out an address for any name at all, and calling the ones it invents for EGL crashes.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
