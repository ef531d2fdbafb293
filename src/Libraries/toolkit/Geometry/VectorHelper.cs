namespace Korvani.Toolkit;

/// <summary>Geometry of points, segments, boxes and circles.</summary>
public static class VectorHelper
{
    private const float ShortestSegment = 1e-5f;

    /// <summary>The point of the segment that is nearest to the given one.</summary>
    public static Vector2 ProjectOnSegment(Vector2 origin, Vector2 end, Vector2 point) =>
        Vector2.Lerp(origin, end, InverseLerp(new(origin, 0), new(end, 0), new(point, 0)));

    /// <summary>How far along the segment the point lies, from 0 to 1.</summary>
    public static float InverseLerp(Vector3 from, Vector3 to, Vector3 point)
    {
        var segment = to - from;
        return segment.Length() < ShortestSegment ? 0 : Maths.Clamp01(Vector3.Dot(point - from, segment) / segment.LengthSquared());
    }

    /// <summary>The seconds that a move takes at the given speed.</summary>
    public static float RelativeSpeed(Vector3 from, Vector3 to, float speed) => Vector3.Distance(from, to) / speed;

    public static Vector2 Clamp(this Vector2 point, Bounds bounds) => Vector2.Clamp(point, bounds.Min.XY(), bounds.Max.XY());

    public static Vector3 Clamp(this Bounds bounds, Vector3 point) => Vector3.Clamp(point, bounds.Min, bounds.Max);

    /// <summary>Where the two tangents from a point touch a circle; false if the point is not outside it.</summary>
    public static bool GetCircleTangentsFromPoint(Vector2 point, Vector2 center, float radius, out Vector2 left, out Vector2 right)
    {
        left = right = Vector2.Zero;
        var distance = Vector2.Distance(point, center);
        if (radius >= distance)
            return false;

        var outward = (point - center) / distance;
        var chordCenter = center + outward * (radius * radius / distance);
        var halfChord = new Vector2(-outward.Y, outward.X) * (radius * MathF.Sqrt(distance * distance - radius * radius) / distance);
        (left, right) = (chordCenter + halfChord, chordCenter - halfChord);
        return true;
    }
}
