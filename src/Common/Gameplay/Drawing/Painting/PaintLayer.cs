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

        // A sprite that shows its whole texture is copied byte for byte: converting the colours back took tens of milliseconds for a
        // picture as large as half the screen, in the frame of the first stroke.
        if (sprite.Texture.Width == source.Width && sprite.Texture.Height == source.Height)
            Texture.CopyFrom(sprite.Texture);
        else
            Texture.SetPixels(_original);

        foreach (var pixel in _original)
        {
            if (pixel.A > VisibleAlpha)
                VisiblePixels++;
        }

        renderer.Sprite = Sprite.FromTexture(Texture, null, sprite.Pivot, source.Width / _localRect.Width).WithName(sprite.Name);
    }

    public SpriteRenderer Renderer { get; }
    public Collider? Collider { get; }
    public Texture Texture { get; }

    /// <summary>The pixels that showed before any painting.</summary>
    public int VisiblePixels { get; private set; }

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

    /// <summary>
    /// Sets the pixels of a <see cref="Disc"/> to a colour, or without one back to the original picture's, a row at a time: a pencil's
    /// stamp repeated at its mirror images set some hundred thousand pixels in a frame, and one at a time took a frame and more.
    /// </summary>
    public void Stamp(Vector2 center, int radius, Color? color)
    {
        var (width, height) = (Texture.Width, Texture.Height);
        var (left, right) = (Math.Max((int)center.X - radius, 0), Math.Min((int)center.X + radius + 1, width));
        if (left >= right)
            return;
        for (var y = Math.Max((int)center.Y - radius, 0); y < Math.Min((int)center.Y + radius + 1, height); y++)
        {
            var (from, to) = Row(y);
            if (from >= to)
                continue;
            if (color is { } paint)
                Texture.SetPixels(from, y, to - from, paint);
            else
                Texture.SetPixels(from, y, to - from, 1, _original.AsSpan(y * width + from, to - from));
        }

        // The pixels of a row that the disc takes lie side by side; found from where its edge crosses the row, then held to the same
        // test of each pixel that the disc makes, so that a stamp takes exactly its pixels.
        (int From, int To) Row(int y)
        {
            var across = y - center.Y;
            var reach = MathF.Sqrt(MathF.Max(radius * radius - across * across, 0));
            var from = Math.Clamp((int)MathF.Floor(center.X - reach), left, right);
            var to = Math.Clamp((int)MathF.Floor(center.X + reach) + 1, from, right);
            while (from < to && !Takes(from, y))
                from++;
            while (to > from && !Takes(to - 1, y))
                to--;
            while (from > left && Takes(from - 1, y))
                from--;
            while (to < right && Takes(to, y))
                to++;
            return (from, to);
        }

        bool Takes(int x, int y) => center.IsNear(new Vector2(x, y), radius);
    }

    /// <summary>
    /// The texture's pixels, row by row from the bottom, four bytes to each as <see cref="Texture.SetRows"/> takes them, as
    /// <see cref="PaintInside"/> would leave them after colouring each pixel with the colour given for it: worked out from the original
    /// picture alone, so on any thread, for <see cref="Show"/> to take at once.
    /// </summary>
    public byte[] Painted(Func<int, int, Color> colorAt)
    {
        var (width, height) = (Texture.Width, Texture.Height);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var index = y * width + x;
                var shown = _original[index];
                if (shown.A > 0)
                {
                    var color = colorAt(x, y);
                    shown = color.WithAlpha(color.A * shown.A);
                }

                (pixels[4 * index], pixels[4 * index + 1], pixels[4 * index + 2], pixels[4 * index + 3]) = shown.ToBytes();
            }
        }

        return pixels;
    }

    /// <summary>
    /// Shows pixels that <see cref="Painted"/> worked out, in one block of the rows that hold those coloured anew: those whose value,
    /// one for each pixel as the pixels are ordered, differs from <paramref name="before"/> to <paramref name="now"/>. It counts those as
    /// painted, as colouring each of them would; a pixel at a time, a texture as large as the screen took longer than several frames.
    /// The other pixels of those rows must be as the texture shows them already.
    /// </summary>
    public void Show(byte[] pixels, ReadOnlySpan<float> before, ReadOnlySpan<float> now)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, 4 * _original.Length);
        ArgumentOutOfRangeException.ThrowIfNotEqual(before.Length, _original.Length);
        ArgumentOutOfRangeException.ThrowIfNotEqual(now.Length, _original.Length);
        var (first, last) = (-1, -1);
        for (var index = 0; index < now.Length; index++)
        {
            if (before[index] == now[index] || _original[index].A == 0)
                continue;

            (first, last) = (first < 0 ? index : first, index);
            if (_original[index].A > VisibleAlpha && !_isPainted[index])
                PaintedPixels++;
            _isPainted[index] = true;
        }

        if (first < 0)
            return;

        var width = Texture.Width;
        var (bottom, rows) = (first / width, last / width - first / width + 1);
        Texture.SetRows(bottom, rows, pixels.AsSpan(4 * bottom * width, 4 * rows * width));
    }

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
