using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Rasters shown at less than half their size are drawn from copies at half their size, or a quarter, each texel the mean of four:
/// Skia samples such a raster through its mipmaps, per pixel in its slow pipeline, several times slower than it draws a raster near
/// its size along the rows.
/// </summary>
internal static class RasterHalves
{
    /// <summary>Whether a raster so many pixels wide, drawn so many device pixels wide, is drawn from one of its halves.</summary>
    public static bool IsShownSmall(float rasterWidth, float devicePixels) => rasterWidth > 2 * devicePixels;

    /// <summary>
    /// The smallest of a raster and its halves, which follow it in the list and are made as they are needed, that is at least as large
    /// as the pixels that it is shown at.
    /// </summary>
    public static SKImage Nearest(List<SKImage> halves, SKImage raster, Vector2 devicePixels)
    {
        var source = raster;
        for (var i = 0; ; i++)
        {
            if (source.Width < 2 * devicePixels.X || source.Height < 2 * devicePixels.Y || source.Width < 2 || source.Height < 2)
                return source;

            if (i == halves.Count)
                halves.Add(HalfOf(source));

            source = halves[i];
        }
    }

    /// <summary>Half the size, rounded down: a raster sampled between each four texels, which is their mean.</summary>
    public static SKImage HalfOf(SKImage image)
    {
        var alpha = image.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(image.Width / 2, image.Height / 2, SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"Cannot make a raster of {info.Width}×{info.Height} pixels.");
        surface.Canvas.DrawImage(image, SKRect.Create(info.Width, info.Height), Skia.Smooth);
        return surface.Snapshot();
    }
}
