using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.SpriteEffects;

/// <summary>Sprites that take their colour together from another.</summary>
public sealed class SpriteRendererGroup : Component
{
    public List<SpriteRenderer> AssociatedRenderers { get; set; } = [];

    public void SetColor(SpriteRenderer referenceRenderer) => AssociatedRenderers.ForEach(sprite => sprite.Color = referenceRenderer.Color);

    /// <summary>Takes the colour of a random member of the other group.</summary>
    public void SetColor(SpriteRendererGroup colorGroup) => SetColor(colorGroup.AssociatedRenderers.GetRandom());
}
