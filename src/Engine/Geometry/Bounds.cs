/*
 * Stores a box as centre and size and derives its corners on demand, so the methods that grow it
 * go through FromMinMax, which turns two corners back into that form. The tests compare corners
 * inclusively: boxes that merely touch intersect, whereas Rect leaves such contact out. Sizes must
 * not be negative, since Min would then lie above Max and Contains would fail for every point.
 */
namespace Korvani.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>The box around a local rectangle once it is placed in the world.</summary>
    public static Bounds Around(Rect local, in Matrix4x4 localToWorld) => new(
        Vector3.Transform(local.Center.ToVector3(), localToWorld),
        Vector3.Abs(localToWorld.X.AsVector3() * local.Width) + Vector3.Abs(localToWorld.Y.AsVector3() * local.Height));

    /// <summary>The box seen from the front.</summary>
    public Rect ToRect() => Rect.FromCenter(Center.XY(), Size.XY());

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>Ignores depth.</summary>
    public bool Contains(Vector2 point) => Contains(point.ToVector3(Center.Z));

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// The point moves only the sides it lies beyond: a box from x = 0 to 2 with a point at x = 5
    /// then runs from 0 to 5.
    /// </summary>
    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);
}
