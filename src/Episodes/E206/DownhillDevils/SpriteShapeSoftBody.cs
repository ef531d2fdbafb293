using Korvani.Engine.Splines;

namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>
/// Keeps a closed outline wrapped around a ring of points that each carry a circle: every knot sits on the outer edge of its point's
/// circle, with its tangents across the way to the middle, so that the shape wobbles as the points move.
/// </summary>
public sealed class SpriteShapeSoftBody : Behaviour
{
    /// <summary>How much farther out a knot goes when it would come too close to a neighbour.</summary>
    private const float SplineOffset = 0.5f;
    private const float TooClose = 1e-3f;

    /// <summary>The outline, in this object's space; knot k follows point k.</summary>
    public required Spline SpriteShapeController { get; set; }

    public required Transform[] Points { get; set; }

    protected override void OnCreate() => UpdateShape();

    protected override void OnUpdate() => UpdateShape();

    private void UpdateShape()
    {
        // Every point moves its knot, the last one too.
        for (var k = 0; k < Points.Length && k < SpriteShapeController.Count; k++)
        {
            var p = Points[k].LocalPosition;
            var toMiddle = new Vector2(-p.X, -p.Y);
            var dir = toMiddle.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(toMiddle);
            var r = Points[k].SceneObject.Get<CircleCollider>()?.Radius ?? 0;
            var at = Outward(p, dir, r);
            if (TooNearANeighbour(k, at))
            {
                KorLogger.LogMessage(this, "Spline points too close to each other, recalculating...");
                at = Outward(p, dir, r + SplineOffset);
            }

            var knot = SpriteShapeController.Knots[k];
            var m = new Vector2(knot.TangentIn.X, knot.TangentIn.Y).Length();
            var right = new Vector3(-dir.Y * m, dir.X * m, 0);
            SpriteShapeController.SetKnot(k, new Knot(at, -right, right));
        }
    }

    private static Vector3 Outward(Vector3 p, Vector2 dir, float r) => new(p.X - dir.X * r, p.Y - dir.Y * r, 0);

    private bool TooNearANeighbour(int k, Vector3 at)
    {
        var count = SpriteShapeController.Count;
        return count > 1 && (Vector3.Distance(SpriteShapeController.Knots[(k + count - 1) % count].Position, at) < TooClose
            || Vector3.Distance(SpriteShapeController.Knots[(k + 1) % count].Position, at) < TooClose);
    }
}
