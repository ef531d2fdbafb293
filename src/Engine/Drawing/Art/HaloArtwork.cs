/*
 * Draws one raster of the source 24 times around a circle, each stamp turned white, so that
 * together they reach the given width beyond the shape.
 */
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>The white silhouette of a picture, grown on every side by a number of its pixels.</summary>
internal sealed class HaloArtwork(Artwork source, float width) : Artwork(source.Size + new Vector2(2 * width))
{
    private const int Stamps = 24;

    public Artwork Source => source;
    public float Width => width;

    public override void Paint(SKCanvas canvas)
    {
        var pixels = source.Size * new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY);
        using var image = source.Rasterise(RasterCache.WholePixels(pixels.X), RasterCache.WholePixels(pixels.Y));
        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = white };
        for (var stamp = 0; stamp < Stamps; stamp++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * stamp / Stamps);
            // The offsets run from 0 to twice the width: at width 3 the stamps circle around 3,
            // within the 6 added to the size.
            canvas.DrawImage(image, SKRect.Create(width * (1 + cos), width * (1 + sin), source.Size.X, source.Size.Y), Skia.Smooth, paint);
        }
    }
}
