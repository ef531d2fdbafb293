namespace Korvani.Common.Utility.CloudPoint;

/// <summary>Points on circles. Angles are degrees, clockwise from straight up.</summary>
public static class PointGenerator
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The points lie a whole number of degrees apart.</summary>
    public static List<Vector3> PointsAroundObject(Vector3 center, float distance, int amount) =>
        [.. Enumerable.Range(0, Math.Max(0, amount)).Select(index => AroundCircle(center, distance, 360 / amount * index))];

    public static Vector3 AroundCircle(Vector3 center, float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return center + new Vector3(sin, cos, 0) * radius;
    }

    /// <summary>The middle of the short arc between two points of a circle, or with <paramref name="clockwise"/> of the long one.</summary>
    public static Vector3 GetMiddlePointBetweenTwoPointsOnCircle(Vector3 center, Vector3 p1, Vector3 p2, bool clockwise)
    {
        var away = center - (p1 + p2) / 2;
        if (away.Length() <= ShortestDirection)
            return center;

        var offset = Vector3.Normalize(away) * Vector3.Distance(center, p1);
        return clockwise ? center + offset : center - offset;
    }
}
