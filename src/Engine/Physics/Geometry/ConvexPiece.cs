namespace Korvani.Engine.Physics;

/// <summary>
/// What every collider is made of: a point, a segment or a convex polygon of either winding, grown by a radius.
/// A grown point is a circle and a grown segment a capsule.
/// </summary>
internal readonly record struct ConvexPiece(Vector2[] Points, float Radius = 0)
{
    private const float Tiny = 1e-6f;

    private int EdgeCount => Points.Length == 2 ? 1 : Points.Length;

    public static ConvexPiece Box(Vector2 center, Vector2 size, Matrix3x2 placement)
    {
        var half = size / 2;
        Vector2[] corners = [center - half, center + half with { Y = -half.Y }, center + half, center + half with { X = -half.X }];
        return new ConvexPiece(corners).Placed(placement);
    }

    public ConvexPiece Placed(Matrix3x2 placement)
    {
        var placed = new Vector2[Points.Length];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Vector2.Transform(Points[i], placement);
        return this with { Points = placed };
    }

    public (Vector2 Min, Vector2 Max) Extent()
    {
        var (min, max) = (Points[0], Points[0]);
        foreach (var point in Points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return (min - new Vector2(Radius), max + new Vector2(Radius));
    }

    /// <summary>The nearest point of the piece, which is the point itself when that lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        if (CoreContains(point))
            return point;

        var onCore = ClosestOnOutline(point);
        var distance = Vector2.Distance(onCore, point);
        return distance <= Radius + Tiny ? point : onCore + (point - onCore) * (Radius / distance);
    }

    public Separation SeparationFrom(ConvexPiece other)
    {
        var core = Penetration(other) ?? Gap(other);
        return new Separation(
            core.Point + core.Normal * Radius,
            core.OtherPoint - core.Normal * other.Radius,
            core.Normal,
            core.Distance - Radius - other.Radius);
    }

    /// <summary>Where a ray with a unit direction first meets the piece; one that starts inside meets it at once.</summary>
    public (float Distance, Vector2 Normal)? Raycast(Vector2 origin, Vector2 direction)
    {
        if (ClosestPoint(origin) == origin)
            return (0, -direction);

        (float Distance, Vector2 Normal)? first = null;
        for (var i = 0; i < EdgeCount; i++)
            KeepFirst(RaycastEdge(i, origin, direction));
        for (var i = 0; Radius > 0 && i < Points.Length; i++)
            KeepFirst(RaycastCorner(Points[i], origin, direction));
        return first;

        void KeepFirst((float Distance, Vector2 Normal)? hit)
        {
            if (hit?.Distance >= 0 && !(first?.Distance <= hit.Value.Distance))
                first = hit;
        }
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private (Vector2 Start, Vector2 Along) Edge(int index) => (Points[index], Points[(index + 1) % Points.Length] - Points[index]);

    private (float, Vector2)? RaycastEdge(int index, Vector2 origin, Vector2 direction)
    {
        var (start, along) = Edge(index);
        var slope = Cross(direction, along);
        if (MathF.Abs(slope) < Tiny * Tiny)
            return null;

        var normal = Vector2.Normalize(new Vector2(-along.Y, along.X)) * MathF.Sign(slope);
        var toStart = start + normal * Radius - origin;
        var share = Cross(toStart, direction) / slope;
        return share is >= -Tiny and <= 1 + Tiny ? (Cross(toStart, along) / slope, normal) : null;
    }

    private (float, Vector2)? RaycastCorner(Vector2 corner, Vector2 origin, Vector2 direction)
    {
        var miss = Cross(corner - origin, direction);
        if (MathF.Abs(miss) > Radius)
            return null;

        var distance = Vector2.Dot(corner - origin, direction) - MathF.Sqrt(Radius * Radius - miss * miss);
        return (distance, (origin + direction * distance - corner) / Radius);
    }

    private bool CoreContains(Vector2 point)
    {
        if (Points.Length < 3)
            return false;

        var (left, right) = (false, false);
        for (var i = 0; i < Points.Length; i++)
        {
            var (start, along) = Edge(i);
            var side = Cross(along, point - start);
            left |= side > 0;
            right |= side < 0;
        }

        // On neither side of any edge: the polygon was scaled to nothing.
        return left != right;
    }

    private Vector2 ClosestOnOutline(Vector2 point)
    {
        var closest = Points[0];
        for (var i = 0; i < EdgeCount; i++)
        {
            var (start, along) = Edge(i);
            if (along.LengthSquared() == 0)
                continue;

            var candidate = start + along * Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point))
                closest = candidate;
        }

        return closest;
    }

    private Separation Gap(ConvexPiece other)
    {
        var (mine, theirs) = (Points[0], other.Points[0]);
        foreach (var point in Points)
            KeepCloser(point, other.ClosestOnOutline(point));
        foreach (var point in other.Points)
            KeepCloser(ClosestOnOutline(point), point);

        var distance = Vector2.Distance(mine, theirs);
        return new Separation(mine, theirs, distance > 0 ? (theirs - mine) / distance : Vector2.UnitY, distance);

        void KeepCloser(Vector2 a, Vector2 b)
        {
            if (Vector2.DistanceSquared(a, b) < Vector2.DistanceSquared(mine, theirs))
                (mine, theirs) = (a, b);
        }
    }

    /// <summary>The shortest way out of the other core, or null when some axis separates the two.</summary>
    private Separation? Penetration(ConvexPiece other)
    {
        var least = (Depth: float.MaxValue, Normal: Vector2.Zero);
        if (!OverlapsAlongEdgesOf(this, other, ref least) || !OverlapsAlongEdgesOf(other, other, ref least) || least.Normal == default)
            return null;

        var deepest = Points[0];
        foreach (var point in Points)
        {
            if (Vector2.Dot(point - deepest, least.Normal) > 0)
                deepest = point;
        }

        return new Separation(deepest, deepest - least.Normal * least.Depth, least.Normal, -least.Depth);
    }

    private bool OverlapsAlongEdgesOf(ConvexPiece source, ConvexPiece other, ref (float Depth, Vector2 Normal) least)
    {
        for (var i = 0; i < source.EdgeCount; i++)
        {
            var along = source.Edge(i).Along;
            if (along.LengthSquared() < Tiny * Tiny)
                continue;

            // The edge's own direction counts too: only that separates flat pieces lying on one line.
            along = Vector2.Normalize(along);
            if (!OverlapsAlong(new Vector2(-along.Y, along.X), other, ref least) || !OverlapsAlong(along, other, ref least))
                return false;
        }

        return true;
    }

    private bool OverlapsAlong(Vector2 axis, ConvexPiece other, ref (float Depth, Vector2 Normal) least)
    {
        var (mine, theirs) = (Project(axis), other.Project(axis));
        var (ahead, behind) = (mine.Max - theirs.Min, theirs.Max - mine.Min);
        var depth = MathF.Min(ahead, behind);
        if (depth < least.Depth)
            least = (depth, ahead <= behind ? axis : -axis);
        return depth >= 0;
    }

    private (float Min, float Max) Project(Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in Points)
        {
            var position = Vector2.Dot(point, axis);
            (min, max) = (MathF.Min(min, position), MathF.Max(max, position));
        }

        return (min, max);
    }
}
