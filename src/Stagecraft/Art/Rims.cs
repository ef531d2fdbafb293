namespace Korvani.Stagecraft.Art;

/// <summary>White rims around pictures. They keep the picture's pivot and scale.</summary>
public static class Rims
{
    private const float Width = 7;
    private const int Steps = 12;

    /// <summary>The picture with its rim.</summary>
    public static Sprite Around(Sprite sprite) => Draw($"{sprite.Name}_outlined", sprite, showsPicture: true);

    /// <summary>The rim's whole shape, to lie behind the picture.</summary>
    public static Sprite Behind(Sprite sprite) => Draw($"{sprite.Name}_rim", sprite, showsPicture: false);

    private static Sprite Draw(string name, Sprite sprite, bool showsPicture)
    {
        var size = sprite.Size * Sprite.DefaultPixelsPerUnit;
        var corner = -size * new Vector2(sprite.Pivot.X, 1 - sprite.Pivot.Y);
        var (middle, from, to) = (corner + size / 2, corner - new Vector2(Width), corner + size + new Vector2(Width));
        void Stamp(Sketch pen, Vector2 at) => pen.Picture(sprite, at.X, at.Y, MathF.Max(size.X, size.Y));

        return Sketch.Within(name, from.X, from.Y, to.X, to.Y, pen =>
        {
            pen.Hazed(Color.White, rim => Array.ForEach(Places.Ring(Steps, middle, Width), at => Stamp(rim, at)));
            if (showsPicture)
                Stamp(pen, middle);
        });
    }
}
