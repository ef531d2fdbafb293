namespace Korvani.Toolkit;

/// <summary>Rotations in the picture's plane, and chores with transforms.</summary>
public static class TransformationHelper
{
    /// <summary>Euler angles whose z is the clockwise turn from one vector to the other.</summary>
    public static Vector3 EulerRotationOfTwoVectors(Vector3 from, Vector3 to)
    {
        var cross = Vector3.Cross(from, to);
        var dot = Vector3.Dot(from, to);
        var angle = dot == 0 && cross == Vector3.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(cross.Length(), dot));
        return new Vector3(0, 0, cross.Z > 0 ? -angle : angle);
    }

    /// <summary>The rotation that points the x axis from one point at another, turned further by an offset in degrees.</summary>
    public static Quaternion RotationTowardsTarget(Vector3 from, Vector3 to, float offset = 0) =>
        Rotations.AroundZ(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)) + offset);

    public static void ResetTransformLocal(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    public static Vector3[] TransformArrayToVector3Array(IEnumerable<Transform> transforms) =>
        [.. transforms.Select(transform => transform.Position)];
}
