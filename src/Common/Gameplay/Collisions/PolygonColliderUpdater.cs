using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Collisions;

/// <summary>Gives its object's polygon collider the outline of the picture that the object now shows.</summary>
public sealed class PolygonColliderUpdater : Behaviour
{
    public void UpdateCollider()
    {
        if (Get<SpriteRenderer>()?.Sprite is { } sprite)
            Get<PolygonCollider>()?.UpdateShape(sprite);
    }
}
