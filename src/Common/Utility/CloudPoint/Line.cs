/*
 * Tells how hull edges lie to each other and to a point. Intersects builds on SideOf, which takes
 * the turn from GrahamScan, and on Holds for ends that touch.
 */
namespace Korvani.Common.Utility.CloudPoint;

/// <summary>A directed edge of a hull.</summary>
public sealed record Line(Node Start, Node End)
{
    public double SquaredLength => Start.SquaredDistanceTo(End);

    public bool SharesNodeWith(Line other) => Start == other.Start || Start == other.End || End == other.Start || End == other.End;

    /// <summary>Touching counts.</summary>
    public bool Intersects(Line other) =>
        (SideOf(other.Start) != SideOf(other.End) && other.SideOf(Start) != other.SideOf(End))
        || Holds(other.Start) || Holds(other.End) || other.Holds(Start) || other.Holds(End);

    /// <summary>The cosine of the angle under which the edge is seen from a point, to four places.</summary>
    public double CosineSeenFrom(Node point)
    {
        var (toStart, toEnd) = (point.SquaredDistanceTo(Start), point.SquaredDistanceTo(End));
        // Law of cosines: seen from (1, 1), the edge from (0, 0) to (2, 0) gives (2 + 2 - 4) / (2
        // * 2) = 0, a right angle. The point must be neither end, or this is 0 / 0.
        return Math.Round((toStart + toEnd - SquaredLength) / (2 * Math.Sqrt(toStart * toEnd)), 4);
    }

    public override string ToString() => $"Line Between {Start.ID} and {End.ID}";

    private int SideOf(Node point) => GrahamScan.Turn(Start, End, point);

    /// <summary>
    /// Being in line is not enough, so the edge's bounding box limits it. Overlapping edges on one
    /// line have no differing sides, and Intersects finds them only through this.
    /// </summary>
    private bool Holds(Node point) =>
        SideOf(point) == GrahamScan.TurnNone
        && point.X >= Math.Min(Start.X, End.X) && point.X <= Math.Max(Start.X, End.X)
        && point.Y >= Math.Min(Start.Y, End.Y) && point.Y <= Math.Max(Start.Y, End.Y);
}
