using Korvani.Common.Gameplay.Tracing;

namespace Korvani.Playtest.Solvers;

/// <summary>Strokes along paths that a game gives as a function from 0 to 1.</summary>
internal static class StrokeMoves
{
    private const int Points = 24;

    /// <summary>The points of a path, from its start to its end.</summary>
    public static IEnumerable<Vector3> Along(Func<float, Vector3> pointAt, int points = Points) =>
        Enumerable.Range(0, points + 1).Select(step => pointAt((float)step / points));

    /// <summary>
    /// A way through a maze's cells, begun on the walker where it stands: one that bounced off a wall rests beside its cell's middle,
    /// and a stroke begun on the middle beside it does not set it off.
    /// </summary>
    public static IReadOnlyList<Vector2> FromWalker(Vector3 walker, IReadOnlyList<Vector2> way) =>
        way.Count > 0 && Vector2.Distance(way[0], walker.XY()) > 0.05f ? [walker.XY(), .. way] : way;

    /// <summary>
    /// To and fro across a box from its top down, a row every <paramref name="spacing"/>, that far in from its sides, its top and its
    /// foot: the strokes that colour a picture in.
    /// </summary>
    public static IEnumerable<Vector2> Rows(Bounds box, float spacing, float side, float top, float foot = 0)
    {
        var (left, right) = (box.Min.X + side, box.Max.X - side);
        var row = 0;
        for (var y = box.Max.Y - top; y > box.Min.Y + foot; y -= spacing, row++)
        {
            yield return new Vector2(row % 2 == 0 ? left : right, y);
            yield return new Vector2(row % 2 == 0 ? right : left, y);
        }
    }

    /// <summary>
    /// A loop round a figure of a crowd, as wide as it may be without taking in any other: halfway between the figure's rim and the
    /// nearest of the others, and no wider than <paramref name="largest"/>. It runs on past its start, so that it is seen closed.
    /// </summary>
    public static Task LoopRound(this Child child, CircleCollider figure, IEnumerable<Collider> others, float largest, int corners = 20)
    {
        var center = figure.Transform.Position.XY() + figure.Offset;
        var room = others.Min(other => Vector2.Distance(other.ClosestPoint(center), center));
        var ring = Places.Ring(corners, center, Math.Min(largest, (figure.Radius + room) / 2));
        return child.Stroke(ring.Append(ring[0]).Append(ring[1]));
    }

    /// <summary>Follows a stroke from where it was left to its end.</summary>
    public static Task TraceRest(this Child child, TracedStroke stroke) =>
        child.Stroke(Along(fraction => stroke.PointAt(float.Lerp(stroke.Progress, 1, fraction))));
}
