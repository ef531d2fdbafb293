using SkiaSharp;

namespace Korvani.Stagecraft.Tests.Art;

/// <summary>The room that a picture leaves empty around what it draws.</summary>
internal static class PictureRoom
{
    /// <summary>Room for a picture's soft rims, kept around what it draws, and the rounding of its edges to whole pixels.</summary>
    public const int Most = 8;

    /// <summary>The widest empty margin, in pixels at the picture's own size, between its edges and the pixels that it draws.</summary>
    public static int Around(Sprite sprite)
    {
        var size = new SKSizeI((int)MathF.Ceiling(sprite.Size.X * 100), (int)MathF.Ceiling(sprite.Size.Y * 100));
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.Paint(canvas, SKRect.Create(size.Width, size.Height));
        }

        var (left, top, right, bottom) = (size.Width, size.Height, -1, -1);
        for (var y = 0; y < size.Height; y++)
        {
            for (var x = 0; x < size.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha > 0)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        return right < 0 ? 0 : new[] { left, top, size.Width - 1 - right, size.Height - 1 - bottom }.Max();
    }
}
