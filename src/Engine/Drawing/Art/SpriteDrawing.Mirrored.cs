using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Pictures that go on beyond their edges as their own mirror image when turned, as a backdrop whose view rolls.</summary>
public static partial class SpriteDrawing
{
    /// <summary>
    /// Lets go, for a picture mirrored beyond its edges that is drawn upright, of the rasters of its turns and of the copy of its upright
    /// raster that they are resampled from, once its view is upright again: held for the next roll, a ride's backdrop kept its first
    /// turn either way, 3.6 MiB each, for as long as the ride ran, and the turns of the last roll for ten seconds after it. The first
    /// turned frame of a roll takes the copy again and waits for its turn, resampled from it in a few milliseconds, so that it lays the
    /// turn's raster as the later frames at that turn do; the turns beyond it are painted ahead as the roll comes near them.
    /// </summary>
    private static void LetGoOfTurnsWhileUpright(Artwork artwork)
    {
        artwork.LetGoOfTurns();
        if (!RasterCache.IsGlancing)
            RasterCache.Shared.ForgetMirroredTurns(artwork);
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
