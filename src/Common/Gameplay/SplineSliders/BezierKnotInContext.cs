using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.SplineSliders;

/// <summary>A knot, and how far along its spline it lies.</summary>
public sealed class BezierKnotInContext(Spline parentSpline, int knotIndex)
{
    private readonly float _associatedValue =
        knotIndex == 0 ? 0 : knotIndex == parentSpline.Count - 1 ? 1 : parentSpline.FractionOfKnot(knotIndex);

    public Knot Knot { get; } = parentSpline.Knots[knotIndex];

    public float GetKnotValue() => _associatedValue;
}
