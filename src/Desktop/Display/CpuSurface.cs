using Korvani.App;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvani.Desktop.Display;

/// <summary>
/// Draws on the CPU, for machines whose OpenGL is missing or is itself done on the CPU. The drawing goes straight into the
/// window's own pixels when their layout allows, so that presenting costs no copy.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SDL_Surface* _drawnOn;
    private (nint Memory, PixelSize Size) _layout;
    private SDL_Surface* _ownPixels;

    public SKCanvas BeginFrame(PixelSize size)
    {
        var target = SDL_GetWindowSurface(window);
        var pixels = target is not null && IsDrawable(target, size) ? target : OwnPixels(size);
        if (_surface is null || pixels != _drawnOn || _layout != ((nint)pixels->pixels, size))
        {
            _surface?.Dispose();
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(format, pixels->pixels, pixels->pitch)
                ?? throw new InvalidOperationException($"Cannot draw on {size.Width}×{size.Height} pixels.");
            _drawnOn = pixels;
            _layout = ((nint)pixels->pixels, size);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (_drawnOn == _ownPixels)
            SDL_BlitSurface(_ownPixels, null, target, null);

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_ownPixels);
    }

    /// <summary>Pixels of four bytes in the order blue, green, red and alpha or padding, which need no locking.</summary>
    private static bool IsDrawable(SDL_Surface* surface, PixelSize size) =>
        BitConverter.IsLittleEndian
        && surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
        && !SDL_MUSTLOCK(surface) && size == new PixelSize(surface->w, surface->h);

    private SDL_Surface* OwnPixels(PixelSize size)
    {
        if (_ownPixels is null || size != new PixelSize(_ownPixels->w, _ownPixels->h))
        {
            if (_drawnOn == _ownPixels)
            {
                _surface?.Dispose();
                _surface = null;
            }

            SDL_DestroySurface(_ownPixels);
            _ownPixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return _ownPixels;
    }
}
