using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Draws sprites on a canvas whose y points up, from rasters that match the size on the device.</summary>
public static partial class SpriteDrawing
{
    // Snapping to whole pixels would make small things jitter while they move; on large ones it is unnoticed and several times faster.
    private const float SmallestSnappedArea = 320 * 320;

    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, Rect area, Color tint) =>
        canvas.DrawSprite(sprite, area, new SpriteStyle(tint));

    /// <summary>
    /// Draws a sprite from the raster that serves it now. The engine's own renderers draw with <see cref="Draw"/>, which also answers
    /// when a picture drawn from a raster that is not final is to be looked at again; a renderer of one's own that draws with this and
    /// describes its look is repainted only when its look changes, and keeps a stand-in until then.
    /// </summary>
    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, Rect area, in SpriteStyle style) =>
        Draw(canvas, sprite, area, style);

    /// <summary>Draws a sprite, and answers what the draw tells its renderer of the pixels it laid.</summary>
    internal static SpriteDrawn Draw(SKCanvas canvas, Sprite sprite, Rect area, in SpriteStyle style)
    {
        if (style.Mode == SpriteDrawMode.Simple)
            return canvas.DrawArtwork(sprite.Artwork, area, style);

        return IsVisible(area, style) ? new SpriteDrawn(null, null) { SettlesIn = DrawAtOwnScale(canvas, sprite, area, style) } : default;
    }

    internal static SpriteDrawn DrawArtwork(this SKCanvas canvas, Artwork artwork, Rect area, in SpriteStyle style)
    {
        if (!IsVisible(area, style))
            return default;

        // The paint is taken from those kept for the thread and the canvas saved by hand: a paint and the helper that restores the canvas
        // made anew for every picture drawn were most of what a paint in bands allocated.
        var paint = SpritePaints.PaintFor(style);
        var saved = canvas.Save();
        try
        {
            return DrawArtwork(canvas, artwork, area, style, paint);
        }
        finally
        {
            canvas.RestoreToCount(saved);
            SpritePaints.GiveBack(paint);
        }
    }

    private static SpriteDrawn DrawArtwork(SKCanvas canvas, Artwork artwork, Rect area, in SpriteStyle style, SKPaint paint)
    {
        var sheet = EnterSheet(canvas, area);
        var matrix = canvas.TotalMatrix;
        if (IsAxisAligned(matrix) && (matrix.SkewX != 0 || matrix.SkewY != 0))
        {
            // Upright but for a rounding, as a figure turned back by its lean: Skia samples an exactly upright picture along its rows,
            // three times as fast as a turned one.
            matrix = matrix with { SkewX = 0, SkewY = 0 };
            canvas.SetMatrix(matrix);
        }

        var pixels = DevicePixels(matrix, sheet.Width, sheet.Height);
        if (style.IsMirroredBeyondEdges && IsTurned(matrix) && artwork.PaintsTurned)
        {
            // Its turns are resampled from a copy of the raster that it is shown from upright, while that is kept.
            artwork.TurnedAt(pixels);
            if (!RasterCache.IsGlancing && RasterCache.Shared.KeptImage(artwork, pixels) is { } upright)
                artwork.ShownUprightFrom(upright);
        }

        // What a way of drawing that gave way to another looked up counts as much as what the way that draws looks up.
        var settlesIn = Settling.Final;
        if ((style.IsInSizeSteps || style.IsOnWholePixels) && IsAxisAligned(matrix))
        {
            var (inSteps, stepSettlesIn) = DrawInSteps(canvas, artwork, area, sheet, pixels, paint, style);
            if (inSteps is { } drawn)
                return drawn;

            settlesIn = stepSettlesIn;
        }

        var isOnFigure = style.OnFigure is not null && IsAxisAligned(matrix);
        var maySnap = isOnFigure || (!style.IsResampled && (style.IsStill || pixels.X * pixels.Y >= SmallestSnappedArea)
            && IsAxisAligned(matrix));
        SKImage? image = null;
        if (maySnap || !IsTurned(matrix))
        {
            var served = artwork.ImageFor(pixels, maySnap);
            (image, settlesIn) = (served.Image, Settling.Sooner(settlesIn, served.SettlesIn));
        }

        if (maySnap && image!.Width == RasterCache.WholePixels(pixels.X) && image.Height == RasterCache.WholePixels(pixels.Y))
        {
            // A mirrored picture is mirrored whole pixels, which needs no resampling either.
            if (style.IsMirroredBeyondEdges)
                LetGoOfTurnsWhileUpright(artwork);

            if (isOnFigure)
                LayAt(canvas, matrix, sheet, image.Width, image.Height, style.OnFigure!);
            else
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
                    MathF.Sign(matrix.ScaleX), MathF.Sign(matrix.ScaleY), MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));

            var laid = (Corner(canvas.TotalMatrix, image.Width, image.Height), matrix.MapRect(sheet).Location);
            var tinted = Tinted(image, paint, style);
            var opaque = DrawOnWholePixels(canvas, tinted, paint);
            // A picture at rest over land that scrolls keeps the middle where it hides all: a painter leaves that as it is.
            var solid = !isOnFigure && canvas.TotalMatrix is { ScaleX: > 0, ScaleY: > 0 } && HidesUnder(paint)
                && Painting.LooksAtShapes && RasterShape.AtRestOf(tinted) is { } shape
                ? (shape, laid.Item1)
                : default((RasterShape, SKPointI)?);
            return new SpriteDrawn(null, null, laid) { Opaque = opaque, Solid = solid, SettlesIn = settlesIn };
        }

        if (style.IsMirroredBeyondEdges && !IsTurned(matrix))
            LetGoOfTurnsWhileUpright(artwork);

        if (IsTurned(matrix))
        {
            var keptTurn = artwork.PaintsTurned && IsEvenlyScaled(artwork, sheet) && !style.SamplesTurns ? KeptTurn(matrix) : null;
            if (keptTurn is { } halfDegrees && style.OnFigure is { } onFigure && pixels.X * pixels.Y <= LargestKeptTurn)
                return DrawKeptTurn(canvas, artwork.TurnedBy(halfDegrees), sheet, paint, style, onFigure).SettlingAlso(settlesIn);

            if (keptTurn is { } resampled && style.IsResampled && pixels.X * pixels.Y <= LargestKeptTurn)
                return DrawKeptTurn(canvas, artwork.TurnedBy(resampled, style.IsMirroredBeyondEdges), sheet, paint, style)
                    .SettlingAlso(settlesIn);

            if (keptTurn is { } held && IsHeldAtTurns(style, pixels))
            {
                // Sampled turned while the raster of its turn is painted, and looked at again once it is there.
                var (drawn, heldSettlesIn) = DrawHeldTurn(canvas, artwork, held, sheet, paint, style);
                if (drawn is { } laid)
                    return laid.SettlingAlso(settlesIn);

                settlesIn = Settling.Sooner(settlesIn, heldSettlesIn);
            }

            return new SpriteDrawn(null, null)
            {
                SettlesIn = Settling.Sooner(settlesIn, DrawTurned(canvas, artwork, sheet, pixels, paint, style)),
            };
        }

        // Mirrored as well as upright, its edges are laid on whole pixels: Skia's antialiased edge of a rectangle comes out a shade
        // apart in the row that it crosses where a clip ends in that row, as a repaint's part may.
        paint.IsAntialias = !IsAxisAligned(matrix);
        RasterHalves.Draw(canvas, Tinted(image!, paint, style), sheet, pixels, paint);
        return SpriteDrawn.Resampled.SettlingAlso(settlesIn);
    }

    /// <summary>The raster with the paint's tint laid into it, for a renderer that keeps one, and the paint then
    /// without its filter.</summary>
    private static SKImage Tinted(SKImage image, SKPaint paint, in SpriteStyle style)
    {
        if (style.Tinted is not { } kept || SpritePaints.FilterOf(paint) is not { } filter)
            return image;

        var tinted = kept.Of(image, filter, style.Tint.ToSkia().WithAlpha(255), style.Greyscale);
        SpritePaints.TakeFilterOff(paint);
        return tinted;
    }

    /// <summary>
    /// Draws a raster pixel for pixel, and answers where it covers the canvas, in its pixels, if it hides what lies under it there
    /// (<see cref="SpriteDrawn.Opaque"/>).
    /// </summary>
    private static SKRectI? DrawOnWholePixels(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        if (SpritePaints.FilterOf(paint) is null)
            RasterSpans.Lay(canvas, image, 0, 0, paint);
        else
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);

        return image.AlphaType == SKAlphaType.Opaque && HidesUnder(paint)
            ? SKRectI.Round(canvas.TotalMatrix.MapRect(SKRect.Create(image.Width, image.Height)))
            : null;
    }

    /// <summary>Whether a raster laid with the paint hides what lies under its opaque pixels.</summary>
    private static bool HidesUnder(SKPaint paint) => SpritePaints.FilterOf(paint) is null
        && paint is { Color.Alpha: 255, Shader: null, ImageFilter: null, MaskFilter: null, BlendMode: SKBlendMode.SrcOver };

    /// <summary>
    /// Sets the canvas to lay a raster of so many pixels, which the matrix shows over the sheet, on the whole pixels that a part drawn
    /// over a figure takes against the figure's (<see cref="FiguresPixels"/>), mirrored as the matrix mirrors it.
    /// </summary>
    private static void LayAt(SKCanvas canvas, in SKMatrix matrix, SKRect sheet, int width, int height, FiguresPixels onFigure)
    {
        var at = onFigure.Place(matrix.MapRect(sheet).Location);
        var (flipX, flipY) = (matrix.ScaleX < 0, matrix.ScaleY < 0);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(flipX ? -1 : 1, flipY ? -1 : 1, flipX ? at.X + width : at.X,
            flipY ? at.Y + height : at.Y));
    }

    /// <summary>The top left of a raster of so many pixels laid on whole pixels by a matrix that may mirror it.</summary>
    private static SKPointI Corner(in SKMatrix laid, int width, int height) =>
        new((int)MathF.Round(laid.ScaleX < 0 ? laid.TransX - width : laid.TransX),
            (int)MathF.Round(laid.ScaleY < 0 ? laid.TransY - height : laid.TransY));

    private static bool IsVisible(Rect area, in SpriteStyle style) => style.Tint.A > 0 && area.Width > 0 && area.Height > 0;

    /// <summary>Moves the origin to the area's top left, with y down as images have it.</summary>
    private static SKRect EnterSheet(SKCanvas canvas, Rect area)
    {
        canvas.Translate(area.X, area.YMax);
        canvas.Scale(1, -1);
        return SKRect.Create(area.Width, area.Height);
    }
}
