using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Rasters drawn at less than half their size, as the raster of a picture's full size stands in while it grows from a third of it, are
/// drawn from a copy at half their size, or a quarter, each texel the mean of four: Skia samples such a raster through its mipmaps,
/// per pixel in its slow pipeline, several times slower than it draws a raster near its size along the rows. The copies of the last
/// few rasters drawn so on the frames' thread are kept; a picture drawn so elsewhere is sampled through its mipmaps.
/// </summary>
internal static class RasterHalves
{
    private const int RastersKept = 12;

    // The rasters drawn so most recently first, each with its halves, the largest first. Only the frames' thread draws from them, and
    // lets them go, so that no half goes while it is drawn; a recording holds those that it draws.
    private static readonly List<(SKImage Raster, List<SKImage> Halves)> Kept = [];

    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Whether a raster so many pixels wide, drawn so many device pixels wide, is drawn from one of its halves.</summary>
    public static bool IsShownSmall(float rasterWidth, float devicePixels) => rasterWidth > 2 * devicePixels;

    /// <summary>Draws a raster over a rectangle of the canvas that lies so many device pixels wide and high, resampled.</summary>
    public static void Draw(SKCanvas canvas, SKImage raster, SKRect area, Vector2 devicePixels, SKPaint? paint)
    {
        if (!IsShownSmall(raster.Width, devicePixels.X) || raster.Height < 2)
            canvas.DrawImage(raster, area, Skia.Smooth, paint);
        else if (Runtime.Running is not { IsMainThread: true })
            canvas.DrawImage(raster, area, Mipmapped, paint);
        else
            canvas.DrawImage(Nearest(HalvesOf(raster), raster, devicePixels), area, Skia.Smooth, paint);
    }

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

    /// <summary>The halves kept of a raster, now the most recently drawn; the rasters drawn before the last few let go of theirs.</summary>
    private static List<SKImage> HalvesOf(SKImage raster)
    {
        var index = Kept.FindIndex(kept => ReferenceEquals(kept.Raster, raster));
        var kept = index >= 0 ? Kept[index] : (raster, []);
        if (index == 0)
            return kept.Halves;

        if (index > 0)
            Kept.RemoveAt(index);

        Kept.Insert(0, kept);
        if (Kept.Count > RastersKept)
        {
            foreach (var half in Kept[^1].Halves)
                half.Dispose();

            Kept.RemoveAt(Kept.Count - 1);
        }

        return kept.Halves;
    }

    /// <summary>Half the size, rounded down: a raster sampled between each four texels, which is their mean.</summary>
    public static SKImage HalfOf(SKImage image)
    {
        var alpha = image.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(image.Width / 2, image.Height / 2, SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Cannot make a raster of {info.Width}×{info.Height} pixels.");
        surface.Canvas.DrawImage(image, SKRect.Create(info.Width, info.Height), Skia.Smooth);
        return surface.Snapshot();
    }
}
