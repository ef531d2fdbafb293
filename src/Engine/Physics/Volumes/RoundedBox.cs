namespace Korvani.Engine.Physics;

/// <summary>A volume in world space: a turned box without a radius, or a ball, which is a radius around a box without size.</summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const int Axes = 3;

    private bool IsBall => HalfSize == Vector3.Zero;

    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(ToLocal(point - Center)) - HalfSize, Vector3.Zero).Length() - Radius;

    /// <summary>How far the volume extends from its centre along a unit direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), HalfSize) + Radius;

    public bool Overlaps(RoundedBox other)
    {
        if (other.IsBall)
            return DistanceTo(other.Center) <= other.Radius;
        if (IsBall)
            return other.DistanceTo(Center) <= Radius;

        for (var i = 0; i < Axes; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other))
                return false;

            for (var j = 0; j < Axes; j++)
            {
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)).Normalized(), other))
                    return false;
            }
        }

        return true;
    }

    /// <summary>The distance at which a ray with a unit direction enters.</summary>
    public float? Raycast(Vector3 origin, Vector3 direction)
    {
        var (start, along) = (ToLocal(origin - Center), ToLocal(direction));
        var entry = IsBall ? EnterBall(start, along) : EnterBox(start, along);
        return entry >= 0 ? entry : null;
    }

    private float? EnterBall(Vector3 start, Vector3 along)
    {
        var nearest = -Vector3.Dot(start, along);
        var halfChordSquared = Radius * Radius - (start + along * nearest).LengthSquared();
        return halfChordSquared >= 0 ? nearest - MathF.Sqrt(halfChordSquared) : null;
    }

    private float? EnterBox(Vector3 start, Vector3 along)
    {
        var (entry, exit) = (float.MinValue, float.MaxValue);
        for (var i = 0; i < Axes; i++)
        {
            if (along[i] == 0)
            {
                if (MathF.Abs(start[i]) > HalfSize[i])
                    return null;
                continue;
            }

            var (low, high) = ((-HalfSize[i] - start[i]) / along[i], (HalfSize[i] - start[i]) / along[i]);
            (entry, exit) = (MathF.Max(entry, MathF.Min(low, high)), MathF.Min(exit, MathF.Max(low, high)));
        }

        return entry <= exit ? entry : null;
    }

    private bool IsApartAlong(Vector3 axis, RoundedBox other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
}
