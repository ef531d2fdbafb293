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
        if (style.IsInSizeSteps && IsLaidPlainly(paint) && artwork.SourceOfLargeStep(width, height, pixels) is { } large
            && DrawScaledStep(canvas, large, area, sheet, width, height, paint) is { } scaled)
        {
            return (scaled, Settling.Final);
        }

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
    /// Draws a large size step straight from the raster of a larger size, sampled bilinearly as it is laid over the step's whole pixels,
    /// where it lies as <see cref="DrawInSteps"/> lays the step's own raster; null where the step lies too far out for that. The texels
    /// to a pixel are rounded to a 1024th, and the step's corner is a whole pixel, so that the point of the source under each pixel is
    /// worked out exactly, and Skia, which steps along a row from where the clip lets it begin, gives each pixel the same colour
    /// wherever the row begins: cut to any part, the step shows the pixels that it shows drawn whole.
    /// </summary>
    private static SpriteDrawn? DrawScaledStep(SKCanvas canvas, StepSource large, Rect area,
        SKRect sheet, int width, int height, SKPaint paint)
    {
        const float farthest = 4096;
        var matrix = canvas.TotalMatrix;
        var (left, top) = StepCorner(matrix, area, sheet, width, height);
        if (MathF.Abs(left) >= farthest || MathF.Abs(left + width) >= farthest || MathF.Abs(top) >= farthest
            || MathF.Abs(top + height) >= farthest)
        {
            return null;
        }

        var (source, lies, whole, shows) = large;
        var (flipX, flipY) = (matrix.ScaleX < 0, matrix.ScaleY < 0);
        if (ExactTexels(whole.Width / (float)width) is not { } perX || ExactTexels(whole.Height / (float)height) is not { } perY)
            return null;

        // From a pixel of the canvas to the point of the source under it: along the step, mirrored where the step is, and into the part
        // of the whole that the source holds.
        var (scaleX, scaleY) = (flipX ? -perX : perX, flipY ? -perY : perY);
        var fromX = (flipX ? (left + width) * perX : -left * perX) - lies.Left;
        var fromY = (flipY ? (top + height) * perY : -top * perY) - lies.Top;
        if (!IsUndoneExactly(scaleX, fromX) || !IsUndoneExactly(scaleY, fromY))
            return null;

        // Drawn where the source shows, and a texel around it that a pixel's sample reaches, within the source.
        var reach = SKRectI.Intersect(SKRectI.Inflate(shows, 1, 1), lies);
        var (x0, x1) = Edges(reach.Left / perX, reach.Right / perX, left, width, flipX);
        var (y0, y1) = Edges(reach.Top / perY, reach.Bottom / perY, top, height, flipY);
        if (x0 >= x1 || y0 >= y1)
            return new SpriteDrawn(null, null, (new SKPointI((int)left, (int)top), matrix.MapRect(sheet).Location));

        var shown = matrix.MapRect(sheet);
        canvas.SetMatrix(SKMatrix.Identity);
        var placing = SKMatrix.CreateScaleTranslation(1 / scaleX, 1 / scaleY, -fromX / scaleX, -fromY / scaleY);
        using var shader = source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampled, placing);
        var isAntialias = paint.IsAntialias;
        (paint.Shader, paint.IsAntialias) = (shader, false);
        canvas.DrawRect(SKRect.Create(x0, y0, x1 - x0, y1 - y0), paint);
        (paint.Shader, paint.IsAntialias) = (null, isAntialias);
        var drawn = SKRectI.Create(x0, y0, x1 - x0, y1 - y0);
        return new SpriteDrawn(null, drawn, (new SKPointI((int)left, (int)top), shown.Location));

        // The texels to a pixel, a 1024th near, whose inverse Skia turns back into it exactly.
        static float? ExactTexels(float texels)
        {
            var share = MathF.Round(texels * TexelShare);
            foreach (var near in (ReadOnlySpan<float>)[0, 1, -1, 2, -2])
            {
                var candidate = (share + near) / TexelShare;
                if (candidate > 0 && 1 / (1 / candidate) == candidate)
                    return candidate;
            }

            return null;
        }

        // Whether the placing that Skia is given, from the source to the canvas, turns back into this scale and offset exactly, as
        // Skia inverts it.
        static bool IsUndoneExactly(float scale, float offset)
        {
            var (forward, moved) = (1 / scale, -offset / scale);
            var back = 1 / forward;
            return back == scale && -moved * back == offset;
        }

        // The whole pixels of the canvas whose middles lie over the source, along an axis, within the step.
        static (int First, int End) Edges(float from, float to, float corner, int length, bool mirrored)
        {
            var (start, end) = mirrored ? (corner + length - to, corner + length - from) : (corner + from, corner + to);
            return ((int)MathF.Max(corner, MathF.Round(start)), (int)MathF.Min(corner + length, MathF.Round(end)));
        }
    }

    private static readonly SKSamplingOptions Sampled = new(SKFilterMode.Linear, SKMipmapMode.None);

    // The texels to a pixel of a step drawn scaled are whole 1024ths: the point under a pixel's middle then needs no more bits than a
    // float holds.
    private const float TexelShare = 1024;

    /// <summary>Whether a paint lays a raster as it is, only faded.</summary>
    private static bool IsLaidPlainly(SKPaint paint) => SpritePaints.FilterOf(paint) is null
        && paint is { ColorFilter: null, Shader: null, ImageFilter: null, MaskFilter: null, BlendMode: SKBlendMode.SrcOver };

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
