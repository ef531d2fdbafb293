using Korvani.App;
using SkiaSharp;

namespace Korvani.Desktop.Display;

/// <summary>Where the 16:9 picture lies in a window, in pixels from the window's top left corner.</summary>
internal readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public SKRect Area => SKRect.Create(Left, Top, Width, Height);

    public static Letterbox Fit(PixelSize window)
    {
        var (width, height) = window.Picture;
        return new Letterbox((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>The screen point for a window pixel. A drag that strays into the bars stays at the edge of the picture.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        Vector2.Clamp(new Vector2(pixel.X - Left, Top + Height - pixel.Y), Vector2.Zero, new Vector2(Width - 1, Height - 1));

    public bool Contains(Vector2 pixel) => Area.Contains(pixel.X, pixel.Y);
}
