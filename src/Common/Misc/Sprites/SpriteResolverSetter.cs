using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>Lets an event choose a resolver's label.</summary>
public sealed class SpriteResolverSetter : Component
{
    public required SpriteResolver SpriteResolver { get; set; }

    public void UpdateLabel(string label) => SpriteResolver.SetLabel(label);
}
