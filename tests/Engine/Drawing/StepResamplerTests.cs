using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.Tests.Drawing;

public class StepResamplerTests
{
    /// <summary>
    /// A raster resampled to its size steps only where its pixels that are not empty reach comes out as the whole raster resampled, pixel
    /// for pixel, at each size from a half of it to all of it and stretched unevenly: a tree's crown in the middle, a disc with a soft
    /// edge in a corner, and a picture that reaches the raster's right and bottom edges.
    /// </summary>
    [Theory]
    [InlineData("crown", 300, 420)]
    [InlineData("corner disc", 257, 257)]
    [InlineData("to the edges", 180, 310)]
    public void AStepResampledWhereItsPixelsReachIsTheWholeResampled(string picture, int width, int height)
    {
        using var source = Raster(picture, width, height);
        var shows = Shows(source);
        for (var share = 0.5f; share <= 1; share += 0.0173f)
        {
            foreach (var stretch in new[] { 1f, 0.93f })
            {
                var size = new SKSizeI(Math.Max(1, (int)(width * share)), Math.Max(1, (int)(height * share * stretch)));
                var whole = Resampled(source, size, null);
                var reached = Resampled(source, size, shows);
                Assert.True(whole.AsSpan().SequenceEqual(reached),
                    $"At {size.Width}×{size.Height}, {Differing(whole, reached)} pixels differ");
            }
        }
    }

    private static SKImage Raster(string picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear();
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x3D, 0xBE, 0x5B) };
        switch (picture)
        {
            case "crown":
                using (var builder = new SKPathBuilder())
                {
                    builder.AddPoly([new(width * 0.5f, height * 0.13f), new(width * 0.81f, height * 0.77f),
                        new(width * 0.19f, height * 0.77f)], true);
                    using var crown = builder.Detach();
                    canvas.DrawPath(crown, paint);
                }

                paint.Color = new SKColor(0xA5, 0x6E, 0x48);
                canvas.DrawRect(width * 0.45f, height * 0.77f, width * 0.1f, height * 0.09f, paint);
                break;
            case "corner disc":
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
                canvas.DrawCircle(width * 0.27f, height * 0.3f, width * 0.2f, paint);
                break;
            default:
                canvas.DrawRoundRect(width * 0.4f, height * 0.35f, width, height, 20, 20, paint);
                break;
        }

        return surface.Snapshot();
    }

    /// <summary>Where the pixels that are not empty lie.</summary>
    private static SKRectI Shows(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var all = pixels.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (image.Width, image.Height, 0, 0);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (all[y * image.Width + x] != 0)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        Assert.True(left > 0 || top > 0 || right < image.Width || bottom < image.Height, "The picture leaves no rim empty");
        return new SKRectI(left, top, right, bottom);
    }

    private static uint[] Resampled(SKImage source, SKSizeI size, SKRectI? shows)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            // What lay on the canvas before is cleared, also beyond the rows and columns that are resampled.
            canvas.Clear(SKColors.Red);
            StepResampler.Resample(canvas, source, size, shows);
        }

        return bitmap.PeekPixels().GetPixelSpan<uint>().ToArray();
    }

    private static int Differing(uint[] one, uint[] other) => one.Zip(other).Count(pair => pair.First != pair.Second);
}
