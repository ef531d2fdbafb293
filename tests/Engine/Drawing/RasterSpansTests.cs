using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.Tests.Drawing;

public class RasterSpansTests
{
    /// <summary>
    /// A raster laid only where it shows leaves the canvas as the raster laid whole does, under any clip, a soft one too, wherever it
    /// lies, partly off the canvas too, faded by its paint or in a layer that fades it; off whole pixels it is laid whole. The
    /// raster has an empty rim, a soft-edged disc, a veil of half alpha with a gap, and a pixel of colour without alpha that Skia adds
    /// to what lies under it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "all", 255, true)]
    [InlineData(37, -25, "all", 255, true)]
    [InlineData(-50, 140, "all", 255, true)]
    [InlineData(20, 30, "parts", 255, true)]
    [InlineData(-7, 12, "faded layer", 255, true)]
    [InlineData(20, 30.5f, "parts", 255, false)]
    [InlineData(20, 30, "parts", 128, true)]
    [InlineData(12, 8, "soft round", 255, true)]
    public void ARasterLaidInSpansLeavesTheCanvasAsLaidWhole(float x, float y, string clip, byte alpha, bool isInSpans)
    {
        using var raster = Raster();
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        using var whole = Canvas();
        using var spans = Canvas();
        var wasInSpans = false;
        for (var time = 0; time < 3; time++)
        {
            foreach (var (surface, lay) in new[] { (whole, false), (spans, true) })
            {
                using var restore = new SKAutoCanvasRestore(surface.Canvas);
                if (clip == "parts")
                {
                    using var parts = new SKRegion();
                    parts.Op(new SKRectI(0, 40, 90, 75), SKRegionOperation.Union);
                    parts.Op(new SKRectI(150, 10, 170, 230), SKRegionOperation.Union);
                    parts.Op(new SKRectI(60, 150, 300, 151), SKRegionOperation.Union);
                    surface.Canvas.ClipRegion(parts);
                }
                else if (clip == "soft round")
                {
                    surface.Canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(30.4f, 20.7f, 150.2f, 130.6f), 40), antialias: true);
                }
                else if (clip == "faded layer")
                {
                    using var fade = new SKPaint { Color = SKColors.White.WithAlpha(150) };
                    surface.Canvas.ClipRect(SKRect.Create(31, 17, 180, 150));
                    surface.Canvas.SaveLayer(SKRect.Create(25, 40, 200, 120), fade);
                }

                surface.Canvas.Translate(3, 2);
                if (lay)
                    wasInSpans = RasterSpans.Lay(surface.Canvas, raster, x, y, paint);
                else
                    surface.Canvas.DrawImage(raster, x, y, SKSamplingOptions.Default, paint);
            }
        }

        Assert.Equal(isInSpans, wasInSpans);
        using var drawn = spans.Snapshot();
        using var expected = whole.Snapshot();
        using var ours = drawn.PeekPixels();
        using var theirs = expected.PeekPixels();
        Assert.True(ours.GetPixelSpan<uint>().SequenceEqual(theirs.GetPixelSpan<uint>()), "The raster laid in spans changed other pixels than laid whole.");
    }

    /// <summary>A canvas of pixels that differ from each other, so that any pixel drawn over or left out shows.</summary>
    private static SKSurface Canvas()
    {
        var surface = SKSurface.Create(new SKImageInfo(320, 240, SKColorType.Bgra8888, SKAlphaType.Premul));
        var random = new Random(5);
        using var bitmap = new SKBitmap(320, 240);
        for (var y = 0; y < 240; y++)
        {
            for (var x = 0; x < 320; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)));
        }

        surface.Canvas.DrawBitmap(bitmap, 0, 0, SKSamplingOptions.Default);
        return surface;
    }

    private static SKImage Raster()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 160, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var soft = new SKPaint { IsAntialias = true, Color = new SKColor(40, 160, 90) };
        canvas.DrawCircle(100, 90, 55, soft);
        using var veil = new SKPaint { Color = new SKColor(200, 30, 30, 128) };
        canvas.DrawRect(SKRect.Create(20, 10, 160, 30), veil);
        using var gap = new SKPaint { BlendMode = SKBlendMode.Clear };
        canvas.DrawRect(SKRect.Create(90, 60, 6, 60), gap);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        using var copy = new SKBitmap(pixels.Info);
        using var copied = copy.PeekPixels();
        pixels.ReadPixels(copied);
        // Colour without alpha, as no premultiplied pixel should be, and yet laid over the canvas adds to it.
        copied.GetPixelSpan<uint>()[150 * 200 + 4] = 0x00203040;
        return SKImage.FromPixelCopy(copied);
    }
}
