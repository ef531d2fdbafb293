/*
 * Draws a sprite over an area of another size without stretching its border or tiles. The outer
 * method borrows a paint and saves the canvas, and the inner one picks a raster, scales the canvas
 * so that one unit is one texel, and lays a nine-patch or a repeating shader over the area
 * measured in texels.
 */
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Sliced and tiled pictures, whose border or tiles keep the scale of the sprite's own pixels.</summary>
public static partial class SpriteDrawing
{
    /// <summary>Draws a sliced or tiled picture, and answers when it is to be looked at again for the raster that served it.</summary>
    private static int DrawAtOwnScale(SKCanvas canvas, Sprite sprite, Rect area, in SpriteStyle style)
    {
        var paint = SpritePaints.PaintFor(style);
        var saved = canvas.Save();
        try
        {
            return DrawAtOwnScale(canvas, sprite, area, style, paint);
        }
        finally
        {
            // The inner method leaves the canvas moved and scaled, so this undoes it even when
            // drawing throws.
            canvas.RestoreToCount(saved);
            SpritePaints.GiveBack(paint);
        }
    }

    private static int DrawAtOwnScale(SKCanvas canvas, Sprite sprite, Rect area, in SpriteStyle style, SKPaint paint)
    {
        var sheet = EnterSheet(canvas, area);
        var size = sprite.Artwork.Size * (style.UnitsPerPixel ?? 1 / sprite.PixelsPerUnit);
        // The raster is chosen for the sprite's natural size on the device, not for the area,
        // which only decides how far it reaches.
        var (image, settlesIn) = sprite.Artwork.ImageFor(DevicePixels(canvas.TotalMatrix, size.X, size.Y), mayBeExact: false);
        var unitsPerTexel = size / new Vector2(image.Width, image.Height);
        canvas.Scale(unitsPerTexel.X, unitsPerTexel.Y);
        // A sprite 2 units wide with 128 texels has 1/64 unit per texel, so an area 6 units wide
        // becomes 384.
        var target = SKRect.Create(sheet.Width / unitsPerTexel.X, sheet.Height / unitsPerTexel.Y);
        if (style.Mode == SpriteDrawMode.Sliced)
        {
            canvas.DrawImageNinePatch(image, MiddleOf(sprite, image), target, SKFilterMode.Linear, paint);
            return settlesIn;
        }

        // Tiles count from the bottom edge: at height 300 with tiles of 128, the top row is cut to
        // 44.
        var fromBottom = SKMatrix.CreateTranslation(0, target.Height);
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Skia.Smooth, fromBottom);
        paint.Shader = tiles;
        canvas.DrawRect(target, paint);
        return settlesIn;
    }

    private static SKRectI MiddleOf(Sprite sprite, SKImage image)
    {
        var (left, right) = Between(sprite.Border.Left, sprite.Border.Right, sprite.Artwork.Size.X, image.Width);
        var (top, bottom) = Between(sprite.Border.Top, sprite.Border.Bottom, sprite.Artwork.Size.Y, image.Height);
        return new SKRectI(left, top, right, bottom);

        static (int, int) Between(float before, float after, float nominal, int texels)
        {
            // Borders of 16 in 64 on 128 texels give 32 to 96; borders that meet still leave a
            // middle one texel wide, inside the raster.
            var start = Math.Min((int)MathF.Round(before / nominal * texels), texels - 1);
            return (start, Math.Max(start + 1, texels - (int)MathF.Round(after / nominal * texels)));
        }
    }
}
