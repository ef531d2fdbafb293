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

    /// <summary>
    /// Contours that the pen builds from their points, a fluff of a few bumps or of many and a closed line through points, paint the
    /// pixels that their path data paints, and a fluff's data is what it was written as before it was built.
    /// </summary>
    [Theory]
    [InlineData(0, -32, 10, 10, 5)]
    [InlineData(33.333f, 41.9f, 105, 62.7f, 10)]
    [InlineData(-0.7f, 0.1f, 1 / 3f, 90, 18)]
    public void ContoursBuiltFromTheirPointsPaintWhatTheirPathDataPaints(float x, float y, float radiusX, float radiusY, int bumps)
    {
        var color = new Color(0.2f, 0.6f, 0.9f, 0.8f);
        var fluff = Contour.Fluff(x, y, radiusX, radiusY, bumps);
        AssertAlike(pen => pen.Fill(fluff, color), pen => pen.Fill(fluff.ToString(), color));
        AssertAlike(pen => pen.Solid(fluff, color), pen => pen.Solid(fluff.ToString(), color));

        Vector2[] points = [new(x, y), new(x + radiusX, y - radiusY / 3), new(x - radiusX / 7, y + radiusY), new(x - radiusX, y)];
        var line = new Contour().MoveTo(points[0]).LineTo(points[1]).LineTo(points[2]).LineTo(points[3]).Close();
        AssertAlike(pen => pen.Gradient(line, color, Color.White), pen => pen.Gradient(Paths.Through(points) + "Z", color, Color.White));
    }

    [Fact]
    public void AFluffsDataIsWrittenAsItWas() =>
        Assert.Equal("M-8.660254 5.0000005A10.045895 10.045895 0 0 1 0 -10A10.045895 10.045895 0 0 1 8.660254 5"
            + "A10.045894 10.045894 0 0 1 -8.660254 5.0000005Z", Paths.Fluff(0, 0, 10, 10, 3));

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
