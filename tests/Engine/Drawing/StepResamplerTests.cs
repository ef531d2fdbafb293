using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.Tests.Drawing;

public class StepResamplerTests
{
    /// <summary>
    /// A step comes out as Skia resamples the raster bilinearly, within a few levels where Skia weighs its texels more coarsely, at each
    /// size from a half of it to all of it and stretched unevenly, with every pixel set over what lay there: a tree's crown in the
    /// middle, a disc with a soft edge in a corner, and a picture that reaches the raster's right and bottom edges.
    /// </summary>
    [Theory]
    [InlineData("crown", 300, 420)]
    [InlineData("corner disc", 257, 257)]
    [InlineData("to the edges", 180, 310)]
    public void AStepIsTheRasterResampledBilinearly(string picture, int width, int height)
    {
        using var source = Raster(picture, width, height);
        var (worst, differing, total) = (0, 0L, 0L);
        foreach (var size in Sizes(width, height))
        {
            var skias = SkiasResampled(source, size);
            var ours = Resampled(source, size);
            for (var i = 0; i < ours.Length; i++)
            {
                var apart = Apart(skias[i], ours[i]);
                (worst, differing, total) = (Math.Max(worst, apart), differing + (apart > 1 ? 1 : 0), total + 1);
            }
        }

        Assert.True(worst <= 24 && differing * 50 < total, $"{differing} of {total} pixels more than a level apart, at most {worst}");
    }

    /// <summary>
    /// Each pixel comes out the same whatever else its row holds: a dot beside the picture, in the same rows, changes no pixel of the
    /// step away from it, where Skia, which steps along a row from the first pixel it resamples, set some a shade apart.
    /// </summary>
    [Theory]
    [InlineData("crown", 300, 420)]
    [InlineData("corner disc", 257, 257)]
    public void APixelComesOutAsItDoesWhateverElseItsRowHolds(string picture, int width, int height)
    {
        using var alone = Raster(picture, width, height);
        using var dotted = Raster(picture, width, height, dotAt: new SKPoint(width - 6, height * 0.4f));
        foreach (var size in Sizes(width, height))
        {
            var (one, other) = (Resampled(alone, size), Resampled(dotted, size));
            var dotLeft = (int)((width - 12f) * size.Width / width) - 2;
            var differing = Enumerable.Range(0, one.Length).Count(i => i % size.Width < dotLeft && one[i] != other[i]);
            Assert.True(differing == 0, $"At {size.Width}×{size.Height}, {differing} pixels differ away from the dot");
        }
    }

    /// <summary>
    /// A raster kept without its empty rim, resampled where it lies in the whole, comes out as the whole resampled, pixel for pixel: cut
    /// close round what it shows, its first and last rows and columns are read beside the rim's empty pixels as they were.
    /// </summary>
    [Theory]
    [InlineData("crown", 300, 420)]
    [InlineData("corner disc", 257, 257)]
    [InlineData("to the edges", 180, 310)]
    public void ARasterKeptWithoutItsEmptyRimIsResampledAsTheWhole(string picture, int width, int height)
    {
        using var whole = Raster(picture, width, height);
        var part = Shows(whole);
        using var cut = whole.Subset(part);
        foreach (var size in Sizes(width, height))
        {
            var (one, other) = (Resampled(whole, size), Resampled(cut, size, part, new SKSizeI(width, height)));
            var differing = one.Zip(other).Count(pair => pair.First != pair.Second);
            Assert.True(differing == 0, $"At {size.Width}×{size.Height}, {differing} pixels differ");
        }
    }

    /// <summary>
    /// A step resampled only over the part where it shows, found from the ends of its rows, is that part of the whole step resampled,
    /// pixel for pixel, and all that is not empty of it: from the whole raster and from one kept without its empty rim, for pictures
    /// whose edges fade to nothing (a soft disc, a faint column whose pixels come out empty where a row weighs them little), that reach
    /// the raster's edges, and for an empty one, which shows nowhere.
    /// </summary>
    [Theory]
    [InlineData("crown", 300, 420)]
    [InlineData("corner disc", 257, 257)]
    [InlineData("to the edges", 180, 310)]
    [InlineData("faint column", 240, 200)]
    [InlineData("nothing", 120, 90)]
    public void AStepResampledWhereItShowsIsThatPartOfTheWholeStep(string picture, int width, int height)
    {
        using var whole = Raster(picture, width, height);
        var size = new SKSizeI(width, height);
        var part = picture == "nothing" ? SKRectI.Create(width, height) : Shows(whole);
        using var cut = whole.Subset(part);
        foreach (var step in Sizes(width, height))
        {
            var expected = Resampled(whole, step);
            var shown = ShownIn(expected, step.Width);
            foreach (var (source, lies) in new[] { (whole, SKRectI.Create(width, height)), (cut, part) })
            {
                // A raster over twice as large is resampled by Skia through its halves.
                using var reach = StepResampler.ReachOf(source, lies, size, step.Width, step.Height, SKImageInfo.PlatformColorType);
                Assert.Equal(width > 2 * step.Width, reach is null);
                if (reach is null)
                    continue;

                Assert.Equal(shown, reach.Shown);
                if (shown.IsEmpty)
                    continue;

                using var bitmap = new SKBitmap(new SKImageInfo(shown.Width, shown.Height, SKImageInfo.PlatformColorType,
                    SKAlphaType.Premul));
                bitmap.Erase(SKColors.Red);
                using var pixels = bitmap.PeekPixels();
                reach.ResampleOnto(pixels, shown);
                var laid = pixels.GetPixelSpan<uint>();
                var differing = 0;
                for (var y = 0; y < shown.Height; y++)
                {
                    for (var x = 0; x < shown.Width; x++)
                        differing += laid[y * shown.Width + x] != expected[(y + shown.Top) * step.Width + x + shown.Left] ? 1 : 0;
                }

                Assert.True(differing == 0, $"At {step.Width}×{step.Height} from {lies}, {differing} pixels differ");
            }
        }
    }

    /// <summary>Where the pixels that are not empty lie among a step's, or nowhere.</summary>
    private static SKRectI ShownIn(uint[] pixels, int width)
    {
        var (left, top, right, bottom) = (width, -1, 0, 0);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] != 0)
            {
                var (x, y) = (i % width, i / width);
                (left, top, right, bottom) = (Math.Min(left, x), top < 0 ? y : top, Math.Max(right, x + 1), y + 1);
            }
        }

        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }

    private static IEnumerable<SKSizeI> Sizes(int width, int height)
    {
        for (var share = 0.5f; share <= 1; share += 0.0173f)
        {
            foreach (var stretch in new[] { 1f, 0.93f })
                yield return new SKSizeI(Math.Max(1, (int)(width * share)), Math.Max(1, (int)(height * share * stretch)));
        }
    }

    private static SKImage Raster(string picture, int width, int height, SKPoint? dotAt = null)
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

                paint.Color = new SKColor(0xA5, 0x6E, 0x48, 0xC0);
                canvas.DrawRect(width * 0.45f, height * 0.77f, width * 0.1f, height * 0.09f, paint);
                break;
            case "corner disc":
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
                canvas.DrawCircle(width * 0.27f, height * 0.3f, width * 0.2f, paint);
                paint.MaskFilter = null;
                break;
            case "faint column":
                canvas.DrawCircle(width * 0.6f, height * 0.5f, height * 0.3f, paint);
                using (var faint = new SKPaint { Color = new SKColor(0x2B, 0x23, 0x50, 3) })
                    canvas.DrawRect(width * 0.1f, height * 0.2f, 1, height * 0.6f, faint);
                break;
            case "nothing":
                break;
            default:
                canvas.DrawRoundRect(width * 0.4f, height * 0.35f, width, height, 20, 20, paint);
                break;
        }

        if (dotAt is { } dot)
            canvas.DrawCircle(dot, 4, paint);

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

    /// <summary>The step, resampled over a canvas that held other pixels before.</summary>
    private static uint[] Resampled(SKImage source, SKSizeI size, SKRectI? part = null, SKSizeI? whole = null)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Red);
        using var pixels = bitmap.PeekPixels();
        if (part is { } lies && whole is { } of)
            StepResampler.Resample(pixels, source, lies, of);
        else
            StepResampler.Resample(pixels, source);

        return pixels.GetPixelSpan<uint>().ToArray();
    }

    private static uint[] SkiasResampled(SKImage source, SKSizeI size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.DrawImage(source, SKRect.Create(size.Width, size.Height), Skia.Smooth);
        }

        return bitmap.PeekPixels().GetPixelSpan<uint>().ToArray();
    }

    /// <summary>The most that a channel of two pixels lies apart.</summary>
    private static int Apart(uint one, uint other)
    {
        var most = 0;
        for (var shift = 0; shift < 32; shift += 8)
            most = Math.Max(most, Math.Abs((int)((one >> shift) & 0xFF) - (int)((other >> shift) & 0xFF)));

        return most;
    }
}
