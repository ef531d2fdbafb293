/*
 * Gives a collider the outline of a sprite, with each point scaled.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Toolkit;

/// <summary>Fits colliders to pictures.</summary>
public static class PolygonCollider2DExtension
{
    public static void UpdateShape(this PolygonCollider collider, Sprite sprite, Vector2? offset = null, Vector2? scale = null)
    {
        collider.Paths = [.. sprite.Outline.Select(path => Array.ConvertAll(path, point => point * (scale ?? Vector2.One)))];
        // The offset is taken as given, not scaled; leaving it out resets an earlier one to zero.
        collider.Offset = offset ?? Vector2.Zero;
    }
}
