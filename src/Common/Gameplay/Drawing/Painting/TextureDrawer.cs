using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>Finger painting with a round pencil on the whole of one sprite, its transparent parts included.</summary>
public class TextureDrawer : StrokeDrawer
{
    private readonly EventStream _onFirstTextureUpdate = new();

    public required SpriteRenderer SpriteRenderer { get; set; }

    /// <summary>Where strokes are taken; unset, on the sprite's rectangle.</summary>
    public Collider? TargetCollider { get; set; }

    public Color Color { get; set; } = Color.Black;

    /// <summary>In pixels of the sprite.</summary>
    public int Radius { get; set; } = 10;

    /// <summary>The eraser brings the sprite's own picture back.</summary>
    public bool IsErasing { get; set; }

    public Texture Texture => Layer.Texture;

    /// <summary>Raised in every stroke, before its first pixel changes.</summary>
    public Observable<Unit> OnFirstTextureUpdate => _onFirstTextureUpdate;

    /// <summary>Giving the renderer another sprite starts a new picture.</summary>
    protected PaintLayer Layer =>
        field is not null && field.Texture == SpriteRenderer.Sprite?.Texture
            ? field
            : field = new PaintLayer(SpriteRenderer, TargetCollider);

    public float GetTotalPercentageOfTextureDrawn(IReadOnlyList<Color> targetColors, Sprite spriteMask, float tolerance, int sampleStep) =>
        GetPercentageOfTextureDrawn(targetColors, spriteMask, out _, out _, tolerance, sampleStep);

    /// <summary>How much of the masked picture has its target colour. Of two colours, the first is for the left half.</summary>
    public float GetPercentageOfTextureDrawn(
        IReadOnlyList<Color> targetColors, Sprite spriteMask, out float left, out float right, float tolerance, int sampleStep)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleStep);
        var (texture, mask) = (Texture, Pixels.Of(spriteMask));
        var (counted, matched) = (new int[2], new int[2]);
        for (var y = 0; y < texture.Height; y += sampleStep)
        {
            for (var x = 0; x < texture.Width; x += sampleStep)
            {
                if (mask[x * mask.Width / texture.Width, y * mask.Height / texture.Height].A <= 0.5f)
                    continue;
                var half = x < texture.Width / 2 ? 0 : 1;
                var (r, g, b, a) = texture.GetPixel(x, y) - targetColors[Math.Min(half, targetColors.Count - 1)];
                counted[half]++;
                if (Math.Max(Math.Max(Math.Abs(r), Math.Abs(g)), Math.Max(Math.Abs(b), Math.Abs(a))) <= tolerance)
                    matched[half]++;
            }
        }

        left = Percent(matched[0], counted[0]);
        right = Percent(matched[1], counted[1]);
        return Percent(matched.Sum(), counted.Sum());

        static float Percent(int part, int whole) => whole == 0 ? 0 : 100f * part / whole;
    }

    /// <summary>The pixels at which one stamp of the pencil lands.</summary>
    protected virtual IEnumerable<Vector2> ImagesOf(Vector2 stamp) => [stamp];

    protected override bool Accepts(Vector3 point) => Layer.Contains(point);

    protected override void OnStrokeStarted()
    {
        base.OnStrokeStarted();
        _onFirstTextureUpdate.OnNext(Unit.Default);
    }

    protected override void DrawSegment(Vector3 from, Vector3 to)
    {
        var layer = Layer;
        foreach (var stamp in Stamps(layer.ToPixel(from), layer.ToPixel(to), Radius / 3f).SelectMany(ImagesOf))
            layer.Stamp(stamp, Radius, IsErasing ? null : Color);
    }
}
