using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.Splines;

/// <summary>Draws splines in its own object's plane and units, as they are at the moment of drawing.</summary>
public abstract class SplineRenderer : Renderer
{
    // Holds the one spline while it is shown, so that the splines shown are a list without making one.
    private readonly Spline[] _one = new Spline[1];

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

    /// <summary>The splines of <see cref="Shown"/>, looked at in every frame: those of the list from its first to before its end.</summary>
    private (IReadOnlyList<Spline> Splines, int First, int End) ShownRange
    {
        get
        {
            if (Spline is not null)
            {
                _one[0] = Spline;
                return (_one, 0, 1);
            }

            IReadOnlyList<Spline> splines = (Group ?? Get<SplineGroup>())?.Splines is { } all ? all : [];
            if (Index is not { } index)
                return (splines, 0, splines.Count);

            var first = Math.Clamp(index, 0, splines.Count);
            return (splines, first, Math.Min(first + 1, splines.Count));
        }
    }

    /// <summary>Adds the splines' knots and the colour.</summary>
    protected override bool Describe(ref Appearance appearance)
    {
        appearance.Add(Color);
        var (splines, first, end) = ShownRange;
        for (var i = first; i < end; i++)
        {
            var spline = splines[i];
            appearance.Add(spline.IsClosed);
            appearance.Add(spline.Count);
            var knots = spline.Knots;
            for (var k = 0; k < knots.Count; k++)
            {
                appearance.Add(knots[k].Position);
                appearance.Add(knots[k].TangentIn);
                appearance.Add(knots[k].TangentOut);
            }
        }

        return true;
    }

    /// <summary>The curves' handles as well, which Skia counts in the bounds of what it draws.</summary>
    private protected Rect DrawnExtent(float margin) => Enclosure(margin, withHandles: true);

    private protected Rect Extent(float margin) => Enclosure(margin, withHandles: false);

    private Rect Enclosure(float margin, bool withHandles)
    {
        var (min, max, isEmpty) = (Vector3.Zero, Vector3.Zero, true);
        var (splines, first, end) = ShownRange;
        for (var i = first; i < end; i++)
        {
            var (low, high) = splines[i].Enclosure(withHandles);
            (min, max, isEmpty) = isEmpty ? (low, high, false) : (Vector3.Min(min, low), Vector3.Max(max, high), false);
        }

        return isEmpty ? default : Enclose([min, max], margin).ToRect();
    }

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
