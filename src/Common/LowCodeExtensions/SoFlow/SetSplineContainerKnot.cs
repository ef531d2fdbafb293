/*
 * Writes a new position into one knot of one spline in the target group. The short overloads fill
 * in the stored indices, and the public methods all end in Move, which differs only by the
 * function that turns the old position into the new one.
 */
using Korvani.Engine.Splines;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Moves one knot of a spline, and keeps its tangents.</summary>
public sealed class SetSplineContainerKnot : Behaviour
{
    public required SplineGroup Target { get; set; }

    /// <summary>Takes the given coordinates as world coordinates, and subtracts this object's position.</summary>
    public bool ConvertLocalToWorldPosition { get; set; } = true;

    public int SplineIndex { get; set; }

    public int KnotIndex { get; set; }

    /// <summary>
    /// Read at the moment of each call, so a moved object shifts later results: with the object at
    /// X 3, a given X of 10 is stored as 7.
    /// </summary>
    private Vector3 Origin => ConvertLocalToWorldPosition ? Transform.Position : Vector3.Zero;

    public void ChangeSplineKnotPosition(Vector3 position) => ChangeSplineKnotPosition(SplineIndex, KnotIndex, position);

    public void ChangeSplineKnotPositionX(float positionX) => ChangeSplineKnotPositionX(SplineIndex, KnotIndex, positionX);

    public void ChangeSplineKnotPositionY(float positionY) => ChangeSplineKnotPositionY(SplineIndex, KnotIndex, positionY);

    public void ChangeSplineKnotPosition(int splineIndex, int knotIndex, Vector3 position) =>
        Move(splineIndex, knotIndex, _ => position - Origin);

    /// <summary>
    /// Changes X alone; Y and Z stay as the knot has them, without the origin being subtracted
    /// again.
    /// </summary>
    public void ChangeSplineKnotPositionX(int splineIndex, int knotIndex, float positionX) =>
        Move(splineIndex, knotIndex, old => old with { X = positionX - Origin.X });

    public void ChangeSplineKnotPositionY(int splineIndex, int knotIndex, float positionY) =>
        Move(splineIndex, knotIndex, old => old with { Y = positionY - Origin.Y });

    private void Move(int splineIndex, int knotIndex, Func<Vector3, Vector3> move)
    {
        var spline = Target.Splines[splineIndex];
        var knot = spline.Knots[knotIndex];
        // The changed copy takes effect through SetKnot, and the rest of the knot is carried over
        // by the with expression.
        spline.SetKnot(knotIndex, knot with { Position = move(knot.Position) });
    }
}
