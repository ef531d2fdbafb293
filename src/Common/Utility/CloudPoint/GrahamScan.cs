namespace Korvani.Common.Utility.CloudPoint;

/// <summary>Finds the convex hull of a cloud of points.</summary>
public static class GrahamScan
{
    public const int TurnLeft = 1;
    public const int TurnRight = -1;
    public const int TurnNone = 0;

    public static int Turn(Node p, Node q, Node r) => Math.Sign((q.X - p.X) * (r.Y - p.Y) - (r.X - p.X) * (q.Y - p.Y));

    /// <summary>The corners, counter-clockwise from the first of the lowest points.</summary>
    public static List<Node> ConvexHull(IReadOnlyList<Node> points)
    {
        var start = points.MinBy(point => point.Y)!;

        // Of points in one direction the farthest must come last, or the scan drops it and leaves it outside.
        var byAngle = points
            .Where(point => !point.IsAt(start))
            .OrderBy(point => Math.Atan2(point.Y - start.Y, point.X - start.X))
            .ThenBy(start.SquaredDistanceTo);

        List<Node> hull = [start];
        foreach (var point in byAngle)
        {
            while (hull.Count > 1 && Turn(hull[^2], hull[^1], point) != TurnLeft)
                hull.RemoveAt(hull.Count - 1);

            hull.Add(point);
        }

        return hull;
    }
}
