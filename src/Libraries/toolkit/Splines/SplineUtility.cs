using Korvani.Engine.Splines;

namespace Korvani.Toolkit.Splines;

/// <summary>Converts between world positions and fractions of one spline in a group.</summary>
public static class SplineUtility
{
    public static float GetNearestSplineValue(Vector3 worldPosition, SplineGroup container, int splineIndex = 0) =>
        container.Nearest(worldPosition, splineIndex).Fraction;

    public static Vector3 GetWorldPositionForSplineValue(SplineGroup container, int splineIndex, float value) =>
        container.PointAt(value, splineIndex);
}
