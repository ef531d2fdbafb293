namespace Korvani.Engine.Physics;

/// <summary>Two solid colliders in contact, as one of them sees it.</summary>
/// <param name="Own">The collider on the side that is told.</param>
/// <param name="Other">What it ran into.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points from the other collider towards the own one: up, for what lands on a floor.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, before they met.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    internal Collision Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
