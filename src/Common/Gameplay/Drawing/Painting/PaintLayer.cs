using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>A sprite that can be painted on. It gives its renderer a copy of the picture, so the original never changes.</summary>
public sealed class PaintLayer
{
    private const float VisibleAlpha = 0.1f;

    private readonly Color[] _original;
    private readonly bool[] _isPainted;
    private readonly Rect _localRect;

    public PaintLayer(SpriteRenderer renderer, Collider? collider)
    {
        var sprite = renderer.Sprite ?? throw new ArgumentException($"{renderer.Name} has no sprite to paint on.", nameof(renderer));
        Renderer = renderer;
        Collider = collider;
        var source = Pixels.Of(sprite);
        _original = source.Colors;
        _isPainted = new bool[_original.Length];
        _localRect = sprite.LocalRect;
        Texture = new Texture(source.Width, source.Height);
        Texture.SetPixels(_original);
        VisiblePixels = _original.Count(pixel => pixel.A > VisibleAlpha);
        renderer.Sprite = Sprite.FromTexture(Texture, null, sprite.Pivot, source.Width / _localRect.Width).WithName(sprite.Name);
    }

    public SpriteRenderer Renderer { get; }
    public Collider? Collider { get; }
    public Texture Texture { get; }

    /// <summary>The pixels that showed before any painting.</summary>
    public int VisiblePixels { get; }

    /// <summary>How many of the <see cref="VisiblePixels"/> have been painted.</summary>
    public int PaintedPixels { get; private set; }

    public Vector2 Size => new(Texture.Width, Texture.Height);

    public bool Contains(Vector3 world) => Collider?.Contains(world.XY()) ?? new Rect(Vector2.Zero, Size).Contains(ToPixel(world));

    public Vector2 ToPixel(Vector3 world)
    {
        var local = Renderer.Transform.InverseTransformPoint(world).XY() * new Vector2(Renderer.FlipX ? -1 : 1, Renderer.FlipY ? -1 : 1);
        return (local - _localRect.Min) / _localRect.Size * Size;
    }

    public Color OriginalAt(int x, int y) => _original[y * Texture.Width + x];

    /// <summary>Back to the picture as it was before any painting.</summary>
    public void Restore()
    {
        Texture.SetPixels(_original);
        Array.Clear(_isPainted);
        PaintedPixels = 0;
    }

    /// <summary>The texture's pixels within a square around a point.</summary>
    public IEnumerable<(int X, int Y)> Around(Vector2 center, int radius)
    {
        for (var y = Math.Max((int)center.Y - radius, 0); y < Math.Min((int)center.Y + radius + 1, Texture.Height); y++)
        {
            for (var x = Math.Max((int)center.X - radius, 0); x < Math.Min((int)center.X + radius + 1, Texture.Width); x++)
                yield return (x, y);
        }
    }

    public IEnumerable<(int X, int Y)> Disc(Vector2 center, int radius) =>
        Around(center, radius).Where(pixel => center.IsNear(new Vector2(pixel.X, pixel.Y), radius));

    /// <summary>Colours a pixel, keeping to the picture's outline; false where the picture has nothing.</summary>
    public bool PaintInside(int x, int y, Color color)
    {
        var index = y * Texture.Width + x;
        var alpha = _original[index].A;
        if (alpha == 0)
            return false;
        Texture.SetPixel(x, y, color.WithAlpha(color.A * alpha));
        if (alpha > VisibleAlpha && !_isPainted[index])
            PaintedPixels++;
        _isPainted[index] = true;
        return true;
    }
}
