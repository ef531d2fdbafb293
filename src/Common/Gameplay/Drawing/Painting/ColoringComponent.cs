using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>One region of a picture that can be coloured.</summary>
public sealed class ColoringComponent : Component
{
    public required SpriteRenderer ColoringRenderer { get; set; }
    public required Collider ColoringCollider { get; set; }
}
