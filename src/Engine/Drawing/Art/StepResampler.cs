using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Resamples the raster of a picture's rounded size to one of its size steps. Where the raster's pixels that are not empty are known to
/// lie, as for one kept without its empty rim and laid back, only the rows and the columns up to the right that those reach are
/// resampled: the rest comes out empty anyway, and the empty rows above and below a tree's crown and the columns to its right took
/// about a quarter of the time that resampling a ride's steps took. Each row is still resampled from its left edge, since Skia steps
/// along a row from where the clip
/// lets it begin: so every pixel comes out as when the whole is resampled.
/// </summary>
public static class StepResampler
{
    /// <summary>Clears a canvas of the step's size and resamples the raster over it.</summary>
    public static void Resample(SKCanvas canvas, SKImage source, SKSizeI size, SKRectI? sourceShows)
    {
        canvas.Clear();
        if (sourceShows is { } shows && !RasterHalves.IsShownSmall(source.Width, size.Width))
            canvas.ClipRect(Reach(shows, source, size));

        RasterHalves.Draw(canvas, source, SKRect.Create(size.Width, size.Height), new Vector2(size.Width, size.Height), paint: null);
    }

    /// <summary>
    /// The rows of a raster resampled to a smaller size, and its columns from the left, that its pixels within a part of it reach, with
    /// a pixel to spare: a pixel is sampled from the texels around the point that it maps to.
    /// </summary>
    private static SKRect Reach(SKRectI part, SKImage source, SKSizeI size)
    {
        var (scaleX, scaleY) = ((float)size.Width / source.Width, (float)size.Height / source.Height);
        var top = Math.Max(0, (int)MathF.Floor((part.Top - 1) * scaleY) - 1);
        var right = Math.Min(size.Width, (int)MathF.Ceiling((part.Right + 1) * scaleX) + 1);
        var bottom = Math.Min(size.Height, (int)MathF.Ceiling((part.Bottom + 1) * scaleY) + 1);
        return new SKRect(0, top, right, bottom);
    }
}
