/*
 * Overwrites the colour of each listed sprite in one call; with the default empty list nothing
 * happens.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>Lets one event colour several sprites.</summary>
public sealed class SpriteRendererForEach : Component
{
    public SpriteRenderer[] SpriteRenderers { get; set; } = [];

    public void SetColor(Color color) => Array.ForEach(SpriteRenderers, sprite => sprite.Color = color);
}
