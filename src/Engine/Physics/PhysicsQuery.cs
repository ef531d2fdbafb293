namespace Korvani.Engine.Physics;

/// <summary>
/// Finds colliders where they are right now, triggers included, on all layers unless a mask is given.
/// Points and areas answer front-most first, rays nearest first.
/// </summary>
public static class PhysicsQuery
{
    public static List<Collider> AtPoint(Vector2 point, LayerMask? layers = null) => Find(layers, collider => collider.Contains(point));

    public static List<Collider> InCircle(Vector2 center, float radius, LayerMask? layers = null) =>
        Find(layers, new ConvexPiece([center], radius));

    public static List<Collider> InBox(Vector2 center, Vector2 size, float degrees = 0, LayerMask? layers = null) =>
        Find(layers, ConvexPiece.Box(center, size, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), center)));

    /// <summary>The other colliders that overlap this one, less those it was told to ignore.</summary>
    public static List<Collider> Overlapping(Collider collider, LayerMask? layers = null) =>
        Find(layers, other => other != collider && other.Overlaps(collider) && !PhysicsWorld.Current.IsIgnored(collider, other));

    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance = float.MaxValue, LayerMask? layers = null) =>
        RaycastAll(origin, direction, distance, layers) is [var first, ..] ? first : null;

    /// <summary>One hit for each collider on the ray. A ray without direction finds what lies at its origin.</summary>
    public static List<RayHit> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.MaxValue, LayerMask? layers = null)
    {
        direction = direction.Normalized();
        var hits = new List<RayHit>();
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (IsOn(layers, collider) && FirstHit(collider, origin, direction) is { } hit && hit.Distance <= distance)
                hits.Add(hit);
        }

        hits.Sort(static (a, b) =>
            a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : FrontFirst.Compare(a.Collider, b.Collider));
        return hits;
    }

    public static VolumeHit? RaycastVolumes(Ray ray, float distance = float.MaxValue, LayerMask? layers = null) =>
        RaycastAllVolumes(ray, distance, layers) is [var first, ..] ? first : null;

    /// <summary>The volumes that a 3D ray enters; not those it starts in.</summary>
    public static List<VolumeHit> RaycastAllVolumes(Ray ray, float distance = float.MaxValue, LayerMask? layers = null)
    {
        var direction = ray.Direction.Normalized();
        var hits = new List<VolumeHit>();
        foreach (var volume in PhysicsWorld.Current.Volumes)
        {
            if (IsOn(layers, volume) && volume.Solid.Raycast(ray.Origin, direction) is { } reach && reach <= distance)
                hits.Add(new VolumeHit(volume, ray.Origin + direction * reach, reach));
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    private static RayHit? FirstHit(Collider collider, Vector2 origin, Vector2 direction)
    {
        RayHit? first = null;
        foreach (var piece in collider.Pieces)
        {
            if (piece.Raycast(origin, direction) is var (distance, normal) && !(first?.Distance <= distance))
                first = new RayHit(collider, origin + direction * distance, normal, distance);
        }

        return first != null && collider.IsPresent ? first : null;
    }

    private static List<Collider> Find(LayerMask? layers, ConvexPiece area) => Find(layers, collider => collider.Overlaps(area));

    private static List<Collider> Find(LayerMask? layers, Predicate<Collider> matches)
    {
        var found = PhysicsWorld.Current.Colliders.FindAll(collider => IsOn(layers, collider) && matches(collider));
        found.Sort(FrontFirst.Compare);
        return found;
    }

    private static bool IsOn(LayerMask? layers, PhysicalShape shape) => layers?.Contains(shape.SceneObject.Layer) ?? true;
}
