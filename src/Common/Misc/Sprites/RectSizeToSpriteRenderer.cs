namespace Korvani.Common.Misc.Sprites;

/// <summary>Keeps a sliced or tiled sprite as large as a rectangle.</summary>
public sealed class RectSizeToSpriteRenderer : SpriteRectLink
{
    protected override Vector2 SourceSize => RectTransform.Size;

    protected override void Apply(Vector2 size) => SpriteRenderer.Size = size;
}
