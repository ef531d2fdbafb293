namespace Korvani.Common.Utility.CloudPoint;

/// <summary>
/// Draws a closed outline around a cloud of points, as a lasso would: the convex hull, whose edges are then pulled in to inner points.
/// A point pulls an edge when the cosine of the angle under which it sees the edge is below the concavity (0.5: more than 60 degrees).
/// The scale factor is the size of the grid cells in which such points are looked for.
/// </summary>
public static class HullGenerator
{
    public static List<Vector2> GetConcaveHullAs2DVectors(IEnumerable<Vector3> positions, double concavity, int scaleFactor)
    {
        List<Node> nodes = [.. positions.Select((position, index) => new Node(index, position.X, position.Y))];
        return GetConcaveHullNodes(nodes, concavity, scaleFactor).ConvertAll(node => new Vector2((float)node.X, (float)node.Y));
    }

    public static List<Vector3> GetConcaveHullAs3DVectors(IEnumerable<Vector3> positions, double concavity, int scaleFactor, float z) =>
        GetConcaveHullAs2DVectors(positions, concavity, scaleFactor).ConvertAll(point => new Vector3(point, z));

    /// <summary>The outline in order, with its first node again at the end.</summary>
    public static List<Node> GetConcaveHullNodes(IReadOnlyList<Node> nodes, double concavity, int scaleFactor) =>
        SortBoundaryPoints(GetConcaveHull(nodes, concavity, scaleFactor));

    /// <summary>The outline's edges, longest first. They form two chains that lead from the hull's first corner to its last.</summary>
    public static List<Line> GetConcaveHull(IReadOnlyList<Node> nodes, double concavity, int scaleFactor)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(nodes.Count, 3);
        var corners = GrahamScan.ConvexHull(nodes);
        var unused = nodes.Where(node => !corners.Exists(node.IsAt)).ToList();
        List<Line> outline = [.. corners.Zip(corners.Skip(1), (start, end) => new Line(start, end)), new(corners[0], corners[^1])];
        bool wasSplit;
        do
        {
            wasSplit = SplitOneEdge(outline, unused, concavity, scaleFactor);
            outline = [.. outline.OrderByDescending(edge => edge.SquaredLength)];
        }
        while (wasSplit);

        return outline;
    }

    private static bool SplitOneEdge(List<Line> outline, List<Node> unused, double concavity, int scaleFactor)
    {
        foreach (var (index, edge) in outline.Index())
        {
            var point = GetNearbyPoints(edge, unused, scaleFactor)
                .Where(node => edge.CosineSeenFrom(node) < concavity)
                .OrderBy(edge.CosineSeenFrom)
                .FirstOrDefault(node => !Collides(new(edge.Start, node), outline) && !Collides(new(node, edge.End), outline));
            if (point is null)
                continue;

            unused.Remove(point);
            outline.RemoveAt(index);
            outline.AddRange(new Line(edge.Start, point), new Line(point, edge.End));
            return true;
        }

        return false;
    }

    private static List<Node> GetNearbyPoints(Line edge, List<Node> nodes, int scaleFactor)
    {
        return Within(scaleFactor) is { Count: > 0 } near ? near : Within(scaleFactor * 4 / 3);

        List<Node> Within(int cellSize) => nodes.FindAll(node =>
            !node.IsAt(edge.Start) && !node.IsAt(edge.End)
            && IsInCells(node.X, edge.Start.X, edge.End.X, cellSize) && IsInCells(node.Y, edge.Start.Y, edge.End.Y, cellSize));
    }

    private static bool IsInCells(double value, double from, double to, int cellSize)
    {
        var cell = Math.Floor(value / cellSize);
        return cell >= Math.Floor(Math.Min(from, to) / cellSize) && cell <= Math.Floor(Math.Max(from, to) / cellSize);
    }

    private static bool Collides(Line line, List<Line> outline) =>
        outline.Exists(edge => !edge.SharesNodeWith(line) && edge.Intersects(line));

    /// <summary>Goes back along the chain that holds the longest edge, and returns along the other.</summary>
    private static List<Node> SortBoundaryPoints(List<Line> outline)
    {
        var firstEdges = outline.Where(edge => !outline.Exists(other => other.End == edge.Start));
        var chains = firstEdges.Select(first => Follow(first, outline)).ToList();
        if (chains is not [var back, var forth])
            return [outline[0].Start, outline[0].End];
        if (!back.Contains(outline[0]))
            (back, forth) = (forth, back);

        back.Reverse();
        return [back[0].End, .. back.Select(edge => edge.Start), .. forth.Select(edge => edge.End)];
    }

    private static List<Line> Follow(Line first, List<Line> outline)
    {
        List<Line> chain = [];
        for (var edge = first; edge is not null; edge = outline.Find(next => next.Start == chain[^1].End))
            chain.Add(edge);

        return chain;
    }
}
