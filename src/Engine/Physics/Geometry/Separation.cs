namespace Korvani.Engine.Physics;

/// <summary>How far apart two colliders are. Moving the first by <c>Normal * Distance</c> makes them just touch.</summary>
/// <param name="Point">The first collider's point nearest to, or deepest in, the other.</param>
/// <param name="OtherPoint">The matching point of the other collider.</param>
/// <param name="Normal">A unit vector from the first collider towards the other.</param>
/// <param name="Distance">Negative when they overlap; infinite when one of them is switched off.</param>
public readonly record struct Separation(Vector2 Point, Vector2 OtherPoint, Vector2 Normal, float Distance)
{
    internal static readonly Separation None = new(default, default, default, float.PositiveInfinity);

    public bool IsOverlapping => Distance <= 0;
}
