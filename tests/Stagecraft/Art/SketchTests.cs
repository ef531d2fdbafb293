using SkiaSharp;

namespace Korvani.Stagecraft.Tests.Art;

public sealed class SketchTests
{
    /// <summary>
    /// An ellipse, a circle and a box with square, rounded and round ends that the pen draws from their measures paint the pixels that
    /// their path data paints, at the measures of round buttons and faces and at awkward ones: a centre off the pivot, fractions that
    /// print long, a radius below a pixel, a height of none.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 71, 71)]
    [InlineData(-12.3f, 0.1f, 36, 30)]
    [InlineData(0.7f, -0f, 1 / 3f, 0.45f)]
    [InlineData(33.333f, 41.9f, 16.6f, 0)]
    [InlineData(-40, -41, 9.87654f, 21.02f)]
    public void ShapesDrawnFromTheirMeasuresPaintWhatTheirPathDataPaints(float x, float y, float radiusX, float radiusY)
    {
        var color = new Color(0.2f, 0.6f, 0.9f, 0.8f);
        AssertAlike(pen => pen.Ellipse(x, y, radiusX, radiusY, color), pen => pen.Fill(Paths.Ellipse(x, y, radiusX, radiusY), color));
        AssertAlike(pen => pen.Circle(x, y, radiusX, color), pen => pen.Fill(Paths.Circle(x, y, radiusX), color));
        foreach (var corner in new[] { 0, radiusY / 3, radiusX })
        {
            AssertAlike(pen => pen.Box(x, y, 2 * radiusX, 2 * radiusY, corner, color),
                pen => pen.Fill(Paths.Box(x, y, 2 * radiusX, 2 * radiusY, corner), color));
        }
    }

    private static void AssertAlike(Action<Sketch> drawn, Action<Sketch> read)
    {
        foreach (var scale in new[] { 1f, 2.37f })
            Assert.Equal(Pixels(read, scale), Pixels(drawn, scale));
    }

    private static byte[] Pixels(Action<Sketch> draw, float scale)
    {
        var sprite = Sketch.Centered("Shape", 200, 200, draw);
        var size = (int)MathF.Ceiling(200 * scale);
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        surface.Canvas.Clear(SKColors.Transparent);
        sprite.Paint(surface.Canvas, new SKRect(0, 0, 200 * scale, 200 * scale));
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<byte>().ToArray();
    }
}
