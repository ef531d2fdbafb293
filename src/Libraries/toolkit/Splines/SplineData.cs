using Korvani.Engine.Splines;

namespace Korvani.Toolkit.Splines;

/// <summary>A letter or a figure to trace, with one spline for each stroke.</summary>
public sealed class SplineData : DataAsset
{
    public List<Spline> Splines { get; set; } = [];

    /// <summary>The share of a stroke from which it counts as traced.</summary>
    public float SliderCompletionThreshold { get; set; } = 0.99f;

    public float CalculateMidpointX()
    {
        var xs = Splines.SelectMany(spline => spline.Knots).Select(knot => knot.Position.X).ToList();
        return xs.Count > 0 ? (xs.Min() + xs.Max()) / 2 : throw new ArgumentException("The list of spline points cannot be null or empty.");
    }
}
