using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Turned pictures sampled turned from a raster with a transparent rim, clipped however the canvas is.</summary>
public static partial class SpriteDrawing
{
    /// <summary>
    /// Draws a turned picture from its raster with a transparent rim, over the shape of what the raster shows (or the whole raster)
    /// and without antialiasing: each pixel is sampled where it lies in the picture, and the rim softens the edges as antialiasing
    /// would. Skia cuts the outline of a turned shape at the clip's edge, which moves its antialiased edge by a shade; the outline here
    /// lies where every sample is transparent, so each pixel comes out the same however the canvas is clipped. A tint is laid into the
    /// raster, as a renderer keeps it or, for a picture drawn by no renderer of its own (a particle), as the raster keeps it. Answers
    /// when the picture is to be looked at again for the raster that served it.
    /// </summary>
    private static int DrawTurned(SKCanvas canvas, Artwork artwork, SKRect sheet, Vector2 pixels, SKPaint paint, in SpriteStyle style)
    {
        if (style.IsMirroredBeyondEdges)
            return DrawMirroredTurned(canvas, artwork, sheet, pixels, paint, style);

        const int rim = RimmedArtwork.Rim;
        // Drawn from the raster that it is drawn from upright, with a rim laid around it: a view that starts to roll, or a picture that
        // grows beside it while it rolls, paints nothing anew for the turn. A texture's raster is the texture itself, and is painted with
        // a rim at the size shown.
        var rimmed = artwork.Rimmed;
        var (image, settlesIn) = artwork is TextureArtwork
            ? rimmed.ImageFor(pixels + new Vector2(2 * rim), mayBeExact: false)
            : artwork.ImageFor(pixels, mayBeExact: false);
        if (artwork is not TextureArtwork)
            image = RasterCache.Shared.WithRim(rimmed, image);

        image = style.Tinted is null ? TintedOfItsOwn(image, paint, style) : Tinted(image, paint, style);
        canvas.Scale(sheet.Width / (image.Width - 2 * rim), sheet.Height / (image.Height - 2 * rim));
        canvas.Translate(-rim, -rim);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth);
        paint.Shader = shader;
        if (RasterCover.Of(image) is { } covered)
            canvas.DrawPath(covered, paint);
        else
            canvas.DrawRect(SKRect.Create(image.Width, image.Height), paint);

        return settlesIn;
    }

    /// <summary>
    /// The raster with the paint's tint laid into it, kept beside the raster for a few tints, and the paint then without its filter:
    /// the puffs of smoke of an effect, each of one of a few colours, are turned in every frame, and Skia samples a raster through a
    /// colour filter a third slower than one without.
    /// </summary>
    private static SKImage TintedOfItsOwn(SKImage image, SKPaint paint, in SpriteStyle style)
    {
        const int mostTints = 4;
        if (SpritePaints.FilterOf(paint) is not { } filter)
            return image;

        var tints = TintsKept.GetOrCreateValue(image);
        var key = (style.Tint.ToSkia().WithAlpha(255), style.Greyscale);
        lock (tints)
        {
            if (!tints.TryGetValue(key, out var kept))
            {
                if (tints.Count >= mostTints)
                    return image;

                kept = new TintedRaster();
                tints.Add(key, kept);
            }

            var tinted = kept.Of(image, filter, key.Item1, key.Greyscale);
            SpritePaints.TakeFilterOff(paint);
            return tinted;
        }
    }

    // The tints laid into each raster drawn turned by no renderer of its own, which go with the raster.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SKImage, Dictionary<(SKColor, float Greyscale),
        TintedRaster>> TintsKept = [];
}
