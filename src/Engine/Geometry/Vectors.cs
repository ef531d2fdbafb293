namespace Korvani.Engine;

/// <summary>Vector helpers beyond those of <c>System.Numerics</c>. Angles are degrees.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>Of length 1, or zero for a vector that has next to no length.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > Negligible ? vector / length
        : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.ToVector3().Normalized().XY();

    /// <summary>Equal but for rounding errors; <c>==</c> on vectors is exact.</summary>
    public static bool IsNear(this Vector3 vector, Vector3 other, float distance = Negligible) =>
        Vector3.Distance(vector, other) <= distance;

    /// <inheritdoc cref="IsNear(Vector3, Vector3, float)"/>
    public static bool IsNear(this Vector2 vector, Vector2 other, float distance = Negligible) =>
        Vector2.Distance(vector, other) <= distance;

    public static Vector2 Rotated(this Vector2 vector, float degrees) => Rotations.AroundZ(degrees).Rotate(vector.ToVector3()).XY();

    /// <summary>The unit vector at an angle counter-clockwise from the x axis.</summary>
    public static Vector2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The angle counter-clockwise from the x axis, from -180 to 180.</summary>
    public static float Heading(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Maths.RadToDeg;

    /// <summary>From 0 to 180.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

    /// <summary>From 0 to 180.</summary>
    public static float Angle(Vector2 from, Vector2 to) => Angle(from.ToVector3(), to.ToVector3());

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>Positive counter-clockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) => SignedAngle(from.ToVector3(), to.ToVector3(), Vector3.UnitZ);

    /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, it stops at both ends.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    /// <inheritdoc cref="Lerp(Vector3, Vector3, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));

    public static Vector3 ClampLength(this Vector3 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    public static Vector2 ClampLength(this Vector2 vector, float max) => vector.ToVector3().ClampLength(max).XY();

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) is var distance && (distance == 0 || distance <= maxStep)
            ? target
            : current + (target - current) / distance * maxStep;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
        MoveTowards(current.ToVector3(), target.ToVector3(), maxStep).XY();

    /// <summary>The point of a line segment that is nearest to a point.</summary>
    public static Vector2 NearestOnSegment(Vector2 point, Vector2 start, Vector2 end) =>
        start == end ? start : Lerp(start, end, Vector2.Dot(point - start, end - start) / Vector2.DistanceSquared(start, end));

    /// <inheritdoc cref="Maths.SmoothDamp"/>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity,
        float? deltaTime = null)
    {
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var seconds = deltaTime ?? Time.DeltaTime;
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = (current - target).ClampLength(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * seconds;
        var next = current - offset + (offset + drift) * decay;
        var hasOvershot = Vector3.Dot(target - current, next - target) > 0;
        velocity = hasOvershot ? Vector3.Zero : (velocity - stiffness * drift) * decay;
        return hasOvershot ? target : next;
    }
}
