using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>A sprite's pixels, read once, row 0 at the bottom. Beyond its edges the picture repeats, as a pattern does.</summary>
public sealed record Pixels(int Width, int Height, Color[] Colors)
{
    public Color this[int x, int y] => Colors[Maths.Wrap(y, Height) * Width + Maths.Wrap(x, Width)];

    public static Pixels Of(Sprite sprite)
    {
        var (x, y) = ((int)sprite.Rect.X, (int)sprite.Rect.Y);
        var width = Math.Min((int)MathF.Ceiling(sprite.Rect.Width), sprite.Texture.Width - x);
        var height = Math.Min((int)MathF.Ceiling(sprite.Rect.Height), sprite.Texture.Height - y);
        return new Pixels(width, height, sprite.Texture.GetPixels(x, y, width, height));
    }
}
