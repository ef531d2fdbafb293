using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Korvani.Engine.Physics;

/// <summary>Translates our geometry into the solver library's.</summary>
internal static class SolverShapes
{
    private const float Density = 1;
    private const float SmallestSide = 0.005f;
    private const float SmallestArea = 1e-4f;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>Leaves out slivers, which the solver cannot handle and nothing could rest on.</summary>
    public static IEnumerable<Shape> Of(ConvexPiece piece)
    {
        var points = piece.Points;
        if (piece.Radius > 0)
        {
            foreach (var point in points)
                yield return new CircleShape(piece.Radius, Density) { Position = point.ToSolver() };
        }

        if (points is [var from, var to])
        {
            var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized() * piece.Radius;
            points = [from - side, to - side, to + side, from + side];
            if (piece.Radius == 0 && Vector2.Distance(from, to) > SmallestSide)
                yield return new EdgeShape(from.ToSolver(), to.ToSolver());
        }

        var corners = new Vertices(
            points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Length]) > SmallestSide).Select(ToSolver));
        if (corners.Count >= 3 && corners.GetArea() > SmallestArea)
            yield return new PolygonShape(corners, Density);
    }
}
