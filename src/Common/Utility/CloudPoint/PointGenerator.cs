namespace Korvani.Common.Utility.CloudPoint;

/// <summary>Points on circles. Angles are degrees, clockwise from straight up.</summary>
public static class PointGenerator
{

    /// <summary>The points lie a whole number of degrees apart.</summary>
    public static List<Vector3> PointsAroundObject(Vector3 center, float distance, int amount) =>
        [.. Enumerable.Range(0, Math.Max(0, amount)).Select(index => AroundCircle(center, distance, 360 / amount * index))];

    public static Vector3 AroundCircle(Vector3 center, float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return center + new Vector3(sin, cos, 0) * radius;
    }
}
