using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.Splines;

/// <summary>Draws splines in its own object's plane and units, as they are at the moment of drawing.</summary>
public abstract class SplineRenderer : Renderer
{
    /// <summary>What is drawn, unless there is a <see cref="Spline"/>; unset, the group on this object.</summary>
    public SplineGroup? Group { get; set; }

    /// <summary>Picks one of the group's splines; unset, all are drawn.</summary>
    public int? Index { get; set; }

    public Spline? Spline { get; set; }

    public Color Color { get; set; } = Color.White;

    private protected IEnumerable<Spline> Shown
    {
        get
        {
            if (Spline is not null)
                return [Spline];

            var splines = (Group ?? Get<SplineGroup>())?.Splines ?? [];
            return Index is { } index ? splines.Skip(index).Take(1) : splines;
        }
    }

    /// <summary>Adds the splines' knots and the colour.</summary>
    protected override bool Describe(ref Appearance appearance)
    {
        appearance.Add(Color);
        foreach (var spline in Shown)
        {
            appearance.Add(spline.IsClosed);
            appearance.Add(spline.Count);
            foreach (var knot in spline.Knots)
            {
                appearance.Add(knot.Position);
                appearance.Add(knot.TangentIn);
                appearance.Add(knot.TangentOut);
            }
        }

        return true;
    }

    /// <summary>The curves' handles as well, which Skia counts in the bounds of what it draws.</summary>
    private protected Rect DrawnExtent(float margin)
    {
        var points = Shown.SelectMany(spline => Enumerable.Range(0, spline.CurveCount).Select(spline.Curve)
            .SelectMany(curve => (Vector3[])[curve.Start, curve.StartHandle, curve.EndHandle, curve.End])
            .Concat(spline.Polyline));
        return Enclose([.. points], margin).ToRect();
    }

    private protected Rect Extent(float margin) => Enclose([.. Shown.SelectMany(spline => spline.Polyline)], margin).ToRect();

    private protected static SKPath PathOf(IEnumerable<Spline> splines, SKPathFillType fill = SKPathFillType.Winding)
    {
        using var builder = new SKPathBuilder { FillType = fill };
        foreach (var spline in splines.Where(spline => spline.Count > 0))
        {
            builder.MoveTo(Flat(spline.Knots[0].Position));
            foreach (var curve in Enumerable.Range(0, spline.CurveCount).Select(spline.Curve))
                builder.CubicTo(Flat(curve.StartHandle), Flat(curve.EndHandle), Flat(curve.End));

            // Closed, a lone point is stroked as a dot.
            if (spline.IsClosed || spline.Count == 1)
                builder.Close();
        }

        return builder.Detach();
    }

    private static SKPoint Flat(Vector3 point) => new(point.X, point.Y);
}
