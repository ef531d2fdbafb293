namespace Korvani.Common.Misc.Sprites;

/// <summary>Keeps a rectangle as large as a sprite is in the world.</summary>
public sealed class RectSizeFromSpriteRenderer : SpriteRectLink
{
    protected override Vector2 SourceSize => SpriteRenderer.Bounds.Size.XY();

    protected override void Apply(Vector2 size) => RectTransform.SizeDelta = size;
}
