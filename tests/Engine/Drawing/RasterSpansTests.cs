using Korvani.Engine.Drawing;
using SkiaSharp;
using static Korvani.Engine.Drawing.RasterSpans;

namespace Korvani.Engine.Tests.Drawing;

public class RasterSpansTests
{
    /// <summary>
    /// A raster laid only where it shows leaves the canvas as the raster laid whole does, under any clip, a soft one too, wherever it
    /// lies, partly off the canvas too, faded by its paint or in a layer that fades it; off whole pixels it is laid whole. The
    /// raster has an empty rim, a soft-edged disc opaque inside, a veil of half alpha with a gap, and a pixel of colour without alpha
    /// that Skia adds to what lies under it, and a small one is not copied; or it is a landscape's ground, opaque but for the
    /// hills' soft edge and the sky above
    /// them, where it shows nearly all over. Where it is opaque it is copied, on a canvas's own pixels; a recording blends it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "all", 255, Laid.CopiedWhereOpaque, "disc")]
    [InlineData(37, -25, "all", 255, Laid.CopiedWhereOpaque, "disc")]
    [InlineData(-50, 140, "all", 255, Laid.CopiedWhereOpaque, "disc")]
    [InlineData(20, 30, "parts", 255, Laid.CopiedWhereOpaque, "disc")]
    [InlineData(-7, 12, "faded layer", 255, Laid.CopiedWhereOpaque, "disc")]
    [InlineData(20, 30.5f, "parts", 255, Laid.Whole, "disc")]
    [InlineData(20, 30, "parts", 128, Laid.WhereItShows, "disc")]
    [InlineData(12, 8, "soft round", 255, Laid.CopiedWhereOpaque, "disc")]
    [InlineData(12, 8, "recorded", 255, Laid.WhereItShows, "disc")]
    [InlineData(37, -25, "all", 255, Laid.WhereItShows, "small disc")]
    [InlineData(0, 0, "all", 255, Laid.CopiedWhereOpaque, "ground")]
    [InlineData(-13, 21, "parts", 255, Laid.CopiedWhereOpaque, "ground")]
    [InlineData(20, 30, "all", 128, Laid.Whole, "ground")]
    [InlineData(5, -9, "faded layer", 255, Laid.CopiedWhereOpaque, "ground")]
    [InlineData(12, 8, "soft round", 255, Laid.CopiedWhereOpaque, "ground")]
    [InlineData(12, 8, "soft rect", 255, Laid.CopiedWhereOpaque, "ground")]
    [InlineData(12, 8, "recorded soft rect", 255, Laid.Whole, "ground")]
    [InlineData(12.25f, 8, "all", 255, Laid.Whole, "ground")]
    public void ARasterLaidInSpansLeavesTheCanvasAsLaidWhole(float x, float y, string clip, byte alpha, Laid laid, string kind)
    {
        using var raster = kind switch { "disc" => Raster(2), "small disc" => Raster(1), _ => Ground() };
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        using var whole = Canvas();
        using var spans = Canvas();
        var wasLaid = Laid.Whole;
        for (var time = 0; time < 3; time++)
        {
            foreach (var (surface, lay) in new[] { (whole, false), (spans, true) })
            {
                using var recorder = new SKPictureRecorder();
                var canvas = clip.StartsWith("recorded", StringComparison.Ordinal) ? recorder.BeginRecording(SKRect.Create(320, 240))
                    : surface.Canvas;
                using (new SKAutoCanvasRestore(canvas))
                {
                    if (clip == "parts")
                    {
                        using var parts = new SKRegion();
                        parts.Op(new SKRectI(0, 40, 90, 75), SKRegionOperation.Union);
                        parts.Op(new SKRectI(150, 10, 170, 230), SKRegionOperation.Union);
                        parts.Op(new SKRectI(60, 150, 300, 151), SKRegionOperation.Union);
                        canvas.ClipRegion(parts);
                    }
                    else if (clip == "soft round")
                    {
                        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(30.4f, 20.7f, 150.2f, 130.6f), 40), antialias: true);
                    }
                    else if (clip.EndsWith("soft rect", StringComparison.Ordinal))
                    {
                        canvas.ClipRect(SKRect.Create(20.6f, 30.3f, 170.2f, 100.5f), antialias: true);
                    }
                    else if (clip == "faded layer")
                    {
                        using var fade = new SKPaint { Color = SKColors.White.WithAlpha(150) };
                        canvas.ClipRect(SKRect.Create(31, 17, 180, 150));
                        canvas.SaveLayer(SKRect.Create(25, 40, 200, 120), fade);
                    }

                    canvas.Translate(3, 2);
                    if (lay)
                        wasLaid = RasterSpans.Lay(canvas, raster, x, y, paint);
                    else
                        canvas.DrawImage(raster, x, y, SKSamplingOptions.Default, paint);
                }

                if (canvas != surface.Canvas)
                {
                    using var recorded = recorder.EndRecording();
                    surface.Canvas.DrawPicture(recorded);
                }
            }
        }

        using var drawn = spans.Snapshot();
        using var expected = whole.Snapshot();
        using var ours = drawn.PeekPixels();
        using var theirs = expected.PeekPixels();
        Assert.True(ours.GetPixelSpan<uint>().SequenceEqual(theirs.GetPixelSpan<uint>()),
            "The raster laid in spans changed other pixels than laid whole.");
        Assert.Equal(laid, wasLaid);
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

    /// <summary>
    /// Rolling hills with a soft edge under a narrow empty sky, too narrow to leave out, the ground below them opaque, a few flowers of
    /// half alpha on it.
    /// </summary>
    private static SKImage Ground()
    {
        using var surface = SKSurface.Create(new SKImageInfo(240, 150, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var ridge = string.Join(' ', Enumerable.Range(0, 61)
            .Select(step => FormattableString.Invariant($"L{step * 4} {12 + (8 * MathF.Sin(step * 4 / 23f))}")));
        using var hills = SKPath.ParseSvgPathData($"M0 150 {ridge} L240 150Z");
        using var green = new SKPaint { IsAntialias = true, Color = new SKColor(70, 170, 60) };
        canvas.DrawPath(hills, green);
        using var flower = new SKPaint { IsAntialias = true, Color = new SKColor(230, 80, 120, 140) };
        for (var x = 20; x < 240; x += 45)
            canvas.DrawCircle(x, 100 + (x % 30), 9, flower);

        return surface.Snapshot();
    }

    private static SKImage Raster(int scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(200 * scale, 160 * scale, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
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
        copied.GetPixelSpan<uint>()[(150 * scale * 200 * scale) + 4] = 0x00203040;
        return SKImage.FromPixelCopy(copied);
    }
}
