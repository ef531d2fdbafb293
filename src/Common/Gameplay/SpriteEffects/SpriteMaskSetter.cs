/*
 * Copies the renderer's sprite to the mask at start; a sprite set later reaches the mask only
 * through another call to SetMaskToRendererSprite.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.SpriteEffects;

/// <summary>Gives a mask the shape of a renderer's sprite.</summary>
public sealed class SpriteMaskSetter : Behaviour
{
    public SpriteRenderer? SpriteRenderer { get; set; }
    public SpriteMask? SpriteMask { get; set; }

    public void SetMaskToRendererSprite()
    {
        if (SpriteRenderer != null)
            SpriteMask?.Sprite = SpriteRenderer.Sprite;
    }

    protected override void OnStart() => SetMaskToRendererSprite();
}
