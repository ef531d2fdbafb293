using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A mask's coverage as drawn at a place, and the pixels of the canvas that it covers.</summary>
internal sealed class MaskCoverage(SpriteMask mask, Sprite? sprite, int version, SKMatrix matrix, SKRectI pixels, SKPointI shift,
    SKImage image)
{
    private SKRectI? _interior;

    public SpriteMask Mask { get; } = mask;

    public Sprite? Sprite { get; } = sprite;

    public int Version { get; } = version;

    public SKMatrix Matrix { get; } = matrix;

    public SKRectI Pixels { get; } = pixels;

    public SKPointI Shift { get; } = shift;

    public SKImage Image { get; } = image;

    /// <summary>
    /// The rectangle of pixels that the mask covers wholly, in the canvas's pixels as <see cref="Pixels"/>, for a mask that covers all
    /// but a rim around such a rectangle, as a window upright on the screen does; or empty.
    /// </summary>
    public SKRectI Interior => _interior ??= FindInterior();

    /// <summary>Whether it may serve later draws: one drawn from a raster that stands in serves only the draw
    /// that it was drawn in.</summary>
    public bool IsFinal { get; init; }

    public int DrawnIn { get; init; }

    public int SettlesIn { get; init; }

    public int LastDraw { get; set; }

    private SKRectI FindInterior()
    {
        using var pixels = Image.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Alpha8)
            return SKRectI.Empty;

        var (width, height, rowBytes) = (pixels.Width, pixels.Height, pixels.RowBytes);
        var coverage = pixels.GetPixelSpan<byte>();
        var (row, column) = (height / 2, width / 2);
        var (left, right) = (0, width);
        while (left < width && coverage[row * rowBytes + left] != byte.MaxValue)
            left++;
        while (right > left && coverage[row * rowBytes + right - 1] != byte.MaxValue)
            right--;

        var (top, bottom) = (0, height);
        while (top < height && coverage[top * rowBytes + column] != byte.MaxValue)
            top++;
        while (bottom > top && coverage[(bottom - 1) * rowBytes + column] != byte.MaxValue)
            bottom--;

        if (left >= right || top >= bottom)
            return SKRectI.Empty;

        // Only a mask that covers the whole of that rectangle is a window; any other shape keeps being laid over all it cuts.
        for (var y = top; y < bottom; y++)
        {
            if (coverage.Slice(y * rowBytes + left, right - left).ContainsAnyExcept(byte.MaxValue))
                return SKRectI.Empty;
        }

        return new SKRectI(Pixels.Left + left, Pixels.Top + top, Pixels.Left + right, Pixels.Top + bottom);
    }
}
