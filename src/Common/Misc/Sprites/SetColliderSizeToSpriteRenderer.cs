/*
 * Sizes the collider only when UpdateSize is called.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Misc.Sprites;

/// <summary>Fits a box collider to a sprite.</summary>
public sealed class SetColliderSizeToSpriteRenderer : Component
{
    public SpriteRenderer SpriteRenderer { get => field ?? Require<SpriteRenderer>(); set; }
    public BoxCollider BoxCollider2D { get => field ?? Require<BoxCollider>(); set; }

    /// <summary>
    /// Takes the size of the sprite, not of its renderer; without a sprite the collider keeps its
    /// own.
    /// </summary>
    public void UpdateSize() => BoxCollider2D.Size = SpriteRenderer.Sprite?.Size ?? BoxCollider2D.Size;
}
