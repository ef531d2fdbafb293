namespace Korvani.Engine.Physics;

/// <summary>Where a ray met a collider. A ray that starts inside one meets it at distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Where a 3D ray entered a volume.</summary>
public readonly record struct VolumeHit(Volume Volume, Vector3 Point, float Distance);
