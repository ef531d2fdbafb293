using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Pictures that go on beyond their edges as their own mirror image when turned, as a backdrop whose view rolls.</summary>
public static partial class SpriteDrawing
{
    /// <summary>
    /// Paints ahead, for a picture mirrored beyond its edges that is drawn upright from this raster, its first turn either way, so that
    /// a view that starts to roll finds it there: painted only once the view had turned, it left the first frames of each roll to sample
    /// the picture turned, some 20 to 70 ms of a core each, and the rest of the roll waited for the raster that its turns are resampled
    /// from. They are resampled from a copy of this raster, which is let go of once both are kept: held for the next roll, the copy of
    /// a ride's backdrop took 3.5 MiB for as long as the ride ran, and the roll's first turned frame takes it again, a copy of a
    /// millisecond, before the roll's later turns are painted from it.
    /// </summary>
    private static void PrepareTurns(Artwork artwork, SKImage raster, SKRect sheet, in SKMatrix matrix)
    {
        if (RasterCache.IsGlancing || !artwork.PaintsTurned || !artwork.PaintsOnAnyThread || !IsEvenlyScaled(artwork, sheet))
            return;

        var box = TurnedArtwork.BoxOf(new Vector2(sheet.Width, sheet.Height), 0.5f) * new Vector2(MathF.Abs(matrix.ScaleX),
            MathF.Abs(matrix.ScaleY));
        var (left, right) = (artwork.TurnedBy(-1, isMirrored: true), artwork.TurnedBy(1, isMirrored: true));
        if (RasterCache.Shared.IsKept(left, box) && RasterCache.Shared.IsKept(right, box))
        {
            artwork.LetGoOfTurns();
            return;
        }

        if (RasterCache.Shared.IsKeptOrComing(left, box) && RasterCache.Shared.IsKeptOrComing(right, box))
            return;

        if (artwork.ShownUprightFrom(raster))
        {
            RasterCache.Shared.PaintAheadAt(left, box, soonShown: true);
            RasterCache.Shared.PaintAheadAt(right, box, soonShown: true);
        }
    }

    /// <summary>
    /// Draws a turned picture that goes on beyond its edges as its own mirror image, as far as the upright box around it, without
    /// antialiasing: each pixel in the box is sampled where it lies in the picture or its mirror image, however the canvas is clipped.
    /// The picture is drawn over the whole box, its edges drawn on beyond it, and its mirror images over those. Answers when the picture
    /// is to be looked at again for the raster that served it.
    /// </summary>
    private static int DrawMirroredTurned(SKCanvas canvas, Artwork artwork, SKRect sheet, Vector2 pixels, SKPaint paint,
        in SpriteStyle style)
    {
        var matrix = canvas.TotalMatrix;
        if (!matrix.TryInvert(out var back))
            return Settling.Final;

        var (image, settlesIn) = artwork.ImageFor(pixels, mayBeExact: false);
        image = style.Tinted is null ? TintedOfItsOwn(image, paint, style) : Tinted(image, paint, style);
        var box = matrix.MapRect(sheet);
        using var shape = new SKPathBuilder();
        shape.AddPoly(back.MapPoints([new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom),
            new(box.Left, box.Bottom)]), true);
        using var outline = shape.Detach();
        paint.IsAntialias = false;
        using (var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth,
            SKMatrix.CreateScale(sheet.Width / image.Width, sheet.Height / image.Height)))
        {
            paint.Shader = shader;
            canvas.DrawPath(outline, paint);
            paint.Shader = null;
        }

        canvas.ClipPath(outline, antialias: false);
        DrawMirroredAround(canvas, image, sheet, paint);
        return settlesIn;
    }

    /// <summary>
    /// Draws a raster shown over a rectangle mirrored into the eight places around it, without antialiasing, each cut exactly to its
    /// place, so that each pixel is drawn once by one of them: mirrored about the lines a texel in from the rectangle's edges, whose
    /// outermost texels a drawing's edge may have covered only in part, and which would show as a seam. The middle is left to the
    /// caller. Each is drawn as an upright raster is, turned or not; Skia samples a raster mirrored by its shader several times slower.
    /// </summary>
    internal static void DrawMirroredAround(SKCanvas canvas, SKImage image, SKRect picture, SKPaint paint)
    {
        var texel = new Vector2(picture.Width / image.Width, picture.Height / image.Height);
        var (left, top, right, bottom) = (picture.Left + texel.X, picture.Top + texel.Y, picture.Right - texel.X, picture.Bottom - texel.Y);
        var far = MathF.Max(picture.Width, picture.Height);
        paint.IsAntialias = false;
        for (var across = -1; across <= 1; across++)
        {
            for (var down = -1; down <= 1; down++)
            {
                if (across == 0 && down == 0)
                    continue;

                using var place = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(new SKRect(
                    across switch { < 0 => left - far, 0 => left, _ => right },
                    down switch { < 0 => top - far, 0 => top, _ => bottom },
                    across switch { < 0 => left, 0 => right, _ => right + far },
                    down switch { < 0 => top, 0 => bottom, _ => bottom + far }), antialias: false);
                canvas.Translate(across switch { < 0 => 2 * left, 0 => 0, _ => 2 * right },
                    down switch { < 0 => 2 * top, 0 => 0, _ => 2 * bottom });
                canvas.Scale(across == 0 ? 1 : -1, down == 0 ? 1 : -1);
                canvas.DrawImage(image, picture, Skia.Smooth, paint);
            }
        }
    }
}
