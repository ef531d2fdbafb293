using Korvani.App;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvani.Desktop.Display;

/// <summary>
/// Draws on the CPU through SDL, for machines whose OpenGL is missing or is itself done on the CPU, where the window is not shown
/// from memory shared with an X server (<see cref="ShownPixels"/>). The drawing goes straight into the window's own pixels when their
/// layout allows, so that presenting costs no copy.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IKeptPixels
{
    private SKSurface? _surface;
    private SDL_Surface* _drawnOn;
    private (nint Memory, PixelSize Size) _layout;
    private SDL_Surface* _ownPixels;
    private SDL_Rect[] _rects = [];

    public bool IsFresh { get; private set; }

    public SKSurface Surface => _surface ?? throw new InvalidOperationException("No frame has begun.");

    public SKCanvas BeginFrame(PixelSize size)
    {
        var target = SDL_GetWindowSurface(window);
        var pixels = target is not null && IsDrawable(target, size) ? target : OwnPixels(size);
        IsFresh = _surface is null || pixels != _drawnOn || _layout != ((nint)pixels->pixels, size);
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

    public void Present(IReadOnlyList<SKRectI> parts)
    {
        if (parts.Count > _rects.Length)
            _rects = new SDL_Rect[Math.Max(parts.Count, 2 * _rects.Length)];

        for (var i = 0; i < parts.Count; i++)
            _rects[i] = new SDL_Rect { x = parts[i].Left, y = parts[i].Top, w = parts[i].Width, h = parts[i].Height };

        var target = SDL_GetWindowSurface(window);
        fixed (SDL_Rect* rects = _rects)
        {
            if (_drawnOn == _ownPixels)
            {
                for (var i = 0; i < parts.Count; i++)
                    SDL_BlitSurface(_ownPixels, &rects[i], target, &rects[i]);
            }

            SDL_UpdateWindowSurfaceRects(window, rects, parts.Count);
        }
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
