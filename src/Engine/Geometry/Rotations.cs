namespace Korvani.Engine;

/// <summary>Quaternions in degrees. Euler angles turn about z, then x, then y. Quarter turns come out exact.</summary>
public static class Rotations
{
    private const float RoundingError = 1e-6f;

    public static Quaternion Euler(float x, float y, float z) =>
        AroundAxis(Vector3.UnitY, y) * AroundAxis(Vector3.UnitX, x) * AroundZ(z);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AroundZ(float degrees) => AroundAxis(Vector3.UnitZ, degrees);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        new(axis.Normalized() * float.SinPi(degrees / 360), float.CosPi(degrees / 360));

    /// <summary>The shortest turn between two directions; opposite ones in the picture's plane turn about z.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis != Vector3.Zero)
            return AroundAxis(axis, Vectors.Angle(from, to));

        return Vector3.Dot(from, to) >= 0 ? Quaternion.Identity
            : AroundAxis(from.Z == 0 ? Vector3.UnitZ : new Vector3(0, from.Z, -from.Y), 180);
    }

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The angle between two rotations, from 0 to 180.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Inverse(from) * to;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.TransformNormal(vector, rotation.ToMatrix());

    public static Matrix4x4 ToMatrix(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new Matrix4x4(
            Exact(m.M11), Exact(m.M12), Exact(m.M13), 0,
            Exact(m.M21), Exact(m.M22), Exact(m.M23), 0,
            Exact(m.M31), Exact(m.M32), Exact(m.M33), 0,
            0, 0, 0, 1);
    }

    /// <summary>Each angle in [0, 360), to a thousandth of a degree.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = rotation.ToMatrix();
        var level = Math.Sqrt(m.M12 * m.M12 + m.M22 * m.M22);
        var x = Math.Atan2(-m.M32, level);
        return level < RoundingError
            ? new Vector3(Degrees(x), Degrees(Math.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Degrees(x), Degrees(Math.Atan2(m.M31, m.M33)), Degrees(Math.Atan2(m.M12, m.M22)));
    }

    private static float Degrees(double radians) => (float)(Math.Round(double.RadiansToDegrees(radians) + 360, 3) % 360);

    private static float Exact(float value) => MathF.Round(value) is var whole && MathF.Abs(value - whole) < RoundingError ? whole + 0f
        : value;
}
