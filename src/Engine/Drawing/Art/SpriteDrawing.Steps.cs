using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Pictures drawn on whole pixels from a raster of their size step or of the whole pixels they take.</summary>
public static partial class SpriteDrawing
{
    // Pictures drawn in size steps step by a pixel up to this size, and then by a share of their size.
    private const float SmallestShareStep = 32;
    private const float ShareStep = 1.025f;

    // A side of a step that the picture's shape makes a whole number of pixels, as the width of a tree a tenth taller than wide at a
    // step of 44, 77 or 121 pixels, comes out of the float a shade short of it in some frames and not in others: each of the boat
    // ride's trees kept some ten steps twice, a pixel apart, each resampled and kept, half a MiB a tree.
    private const float StepSlack = 1e-3f;

    /// <summary>
    /// Draws the raster of the largest size step that the shown size holds, or of the whole pixels that it takes, on whole pixels inside
    /// those that the picture covers, with the pixel of its pivot (the area's origin) where the pivot is shown, to the nearest pixel. Cut
    /// by any rectangle of whole pixels, it shows the same pixels as drawn whole. Null for a picture that has a raster of one size only,
    /// which is resampled; with when the picture is to be looked at again for what its lookup served.
    /// </summary>
    private static (SpriteDrawn? Drawn, int SettlesIn) DrawInSteps(SKCanvas canvas, Artwork artwork, Rect area, SKRect sheet,
        Vector2 pixels, SKPaint paint, in SpriteStyle style)
    {
        var longest = MathF.Max(pixels.X, pixels.Y);
        var scale = SizeStep(longest) / longest;
        var (width, height) = style.IsInSizeSteps
            ? (StepSide(pixels.X * scale), StepSide(pixels.Y * scale))
            : (RasterCache.WholePixels(pixels.X), RasterCache.WholePixels(pixels.Y));
        var (image, settlesIn) = artwork.ImageOfSize(width, height, out var part, style.IsInSizeSteps ? pixels : null);
        if (image.Width != part.Width || image.Height != part.Height || part.Left < 0 || part.Top < 0 || part.Right > width
            || part.Bottom > height)
            return (null, settlesIn);

        var matrix = canvas.TotalMatrix;
        var shown = matrix.MapRect(sheet);
        var (left, top) = StepCorner(matrix, area, sheet, width, height);
        var (flipX, flipY) = (matrix.ScaleX < 0, matrix.ScaleY < 0);
        // A raster without its empty rim lies where that part lies in the whole one, mirrored with it.
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
            flipX ? -1 : 1, flipY ? -1 : 1, flipX ? left + width - part.Left : left + part.Left,
                flipY ? top + height - part.Top : top + part.Top));
        var laidAt = (new SKPointI((int)left, (int)top), shown.Location);
        var laid = Tinted(image, paint, style);
        var opaque = DrawOnWholePixels(canvas, laid, paint);
        // Only a picture laid on whole pixels of its own size may have its pixels moved as it scrolls; one in size steps grows or
        // shrinks as it comes and goes, and its shape is not looked at.
        var solid = !style.IsInSizeSteps && !flipX && !flipY && HidesUnder(paint) && Painting.LooksAtShapes
            && RasterShape.Of(laid) is { } shape
            ? (shape, new SKPointI((int)(left + part.Left), (int)(top + part.Top)))
            : default((RasterShape, SKPointI)?);
        var step = style.IsInSizeSteps ? CanvasPixels(canvas, SKRect.Create(laid.Width, laid.Height)) : null;
        var hollow = style.IsOnWholePixels && !style.IsInSizeSteps && SpritePaints.FilterOf(paint) is null
            && paint is { ColorFilter: null, Shader: null, ImageFilter: null, MaskFilter: null, BlendMode: SKBlendMode.SrcOver }
            && RasterHollow.Of(laid) is { IsEmpty: false } hole ? CanvasPixels(canvas, hole) : null;
        return (new SpriteDrawn(hollow, step, laidAt) { Opaque = opaque, Solid = solid, SettlesIn = settlesIn }, settlesIn);

        // The pixels of a rectangle of the raster's, laid on whole pixels, where they lie within reach of the
        // canvas's: a picture that comes
        // near through the camera is laid far beyond it.
        static SKRectI? CanvasPixels(SKCanvas canvas, SKRect rect)
        {
            const float reach = 1 << 20;
            var pixels = canvas.TotalMatrix.MapRect(rect);
            return MathF.Max(MathF.Max(MathF.Abs(pixels.Left), MathF.Abs(pixels.Right)),
                MathF.Max(MathF.Abs(pixels.Top), MathF.Abs(pixels.Bottom))) < reach
                ? SKRectI.Round(pixels) : null;
        }

    }

    /// <summary>
    /// Where a picture on whole pixels of its size, placed by the matrix (the canvas's, y up, before the sheet is entered), is laid: the
    /// raster of its whole pixels, before an empty rim is cut, from its top left; null for one that is not upright. A painter foresees
    /// from it where the picture will lie, and how far it moved.
    /// </summary>
    internal static SKRectI? WholePixelsLaid(SKMatrix placement, Rect area)
    {
        var matrix = placement.PreConcat(SKMatrix.CreateTranslation(area.X, area.YMax)).PreConcat(SKMatrix.CreateScale(1, -1));
        if (!IsAxisAligned(matrix))
            return null;

        matrix = matrix with { SkewX = 0, SkewY = 0 };
        var sheet = SKRect.Create(area.Width, area.Height);
        var pixels = DevicePixels(matrix, sheet.Width, sheet.Height);
        var (width, height) = (RasterCache.WholePixels(pixels.X), RasterCache.WholePixels(pixels.Y));
        var (left, top) = StepCorner(matrix, area, sheet, width, height);
        const float reach = 1 << 24;
        return MathF.Abs(left) < reach && MathF.Abs(top) < reach ? SKRectI.Create((int)left, (int)top, width, height) : null;
    }

    /// <summary>
    /// Where a raster of so many pixels begins, placed by the matrix over the sheet, with the pixel of its pivot (the area's origin)
    /// where the pivot is shown, to the nearest pixel.
    /// </summary>
    private static (float Left, float Top) StepCorner(in SKMatrix matrix, Rect area, SKRect sheet, int width, int height)
    {
        var shown = matrix.MapRect(sheet);
        var pivot = matrix.MapPoint(-area.X, area.YMax);
        return (Place(shown.Left, shown.Right, pivot.X, width), Place(shown.Top, shown.Bottom, pivot.Y, height));

        // Where the raster begins along an axis: shrunk towards the pivot, and inside the whole pixels that the shown picture touches.
        static float Place(float start, float end, float pivot, int length)
        {
            var begin = MathF.Round(pivot + (start - pivot) * length / (end - start));
            return Math.Clamp(begin, MathF.Floor(start), MathF.Max(MathF.Floor(start), MathF.Ceiling(end) - length));
        }
    }

    /// <summary>A side of a size step in whole pixels: the length it is shown at, rounded down, but for the error of a float.</summary>
    private static int StepSide(float length) => Math.Max(1, (int)(length + StepSlack));

    /// <summary>The largest size step up to a length in pixels: whole pixels up to a size, and then steps of a share.</summary>
    internal static float SizeStep(float length)
    {
        if (length < SmallestShareStep)
            return MathF.Max(1, MathF.Floor(length));

        var step = SmallestShareStep * MathF.Pow(ShareStep, MathF.Floor(MathF.Log(length / SmallestShareStep) / MathF.Log(ShareStep)));
        return MathF.Floor(step > length ? step / ShareStep : step);
    }
}
