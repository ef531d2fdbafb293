namespace Korvani.Engine.Splines;

/// <summary>
/// A path of Bézier curves through knots. A place on it is a fraction of its length, so even steps give an even speed;
/// fractions outside 0 to 1 are clamped. A spline of one knot is a dot.
/// </summary>
public sealed class Spline
{
    private const int StepsPerCurve = 32;

    private Knot[] _knots = [];
    private (Vector3[] Points, float[] Lengths)? _table;
    private (Vector3[] Points, (Vector3 Min, Vector3 Max) Line, (Vector3 Min, Vector3 Max) Handles)? _enclosure;

    public IReadOnlyList<Knot> Knots
    {
        get => _knots;
        set => (_knots, _table) = ([.. value], null);
    }

    public bool IsClosed
    {
        get;
        set => (field, _table) = (value, null);
    }

    public int Count => _knots.Length;

    public int CurveCount => Count < 2 ? 0 : IsClosed ? Count : Count - 1;

    public float Length => Table.Lengths[^1];

    internal IReadOnlyList<Vector3> Polyline => Table.Points;

    /// <summary>
    /// The box around the points of <see cref="Polyline"/>, or around those and the curves' ends and handles: drawing asks for it in
    /// every frame, and it is taken again only once the spline has changed, which makes its table of points anew.
    /// </summary>
    internal (Vector3 Min, Vector3 Max) Enclosure(bool withHandles)
    {
        var points = Table.Points;
        if (_enclosure is not { } known || !ReferenceEquals(known.Points, points))
        {
            var line = Around(points, null);
            var handles = line;
            for (var c = 0; c < CurveCount; c++)
            {
                var curve = Curve(c);
                handles = Around([curve.Start, curve.StartHandle, curve.EndHandle, curve.End], handles);
            }

            _enclosure = known = (points, line, handles);
        }

        return withHandles ? known.Handles : known.Line;

        static (Vector3 Min, Vector3 Max) Around(ReadOnlySpan<Vector3> points, (Vector3 Min, Vector3 Max)? around)
        {
            var (min, max) = around ?? (points[0], points[0]);
            foreach (var point in points)
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));

            return (min, max);
        }
    }

    /// <summary>Points along the spline, evenly spaced in each curve's parameter, and the length up to each.</summary>
    private (Vector3[] Points, float[] Lengths) Table => _table ??= Measure();

    /// <summary>Straight lines from point to point.</summary>
    public static Spline Straight(IEnumerable<Vector3> points, bool closed = false) =>
        new() { Knots = [.. points.Select(point => new Knot(point))], IsClosed = closed };

    public static Spline Straight(IEnumerable<Vector2> points, bool closed = false) => Straight(points.Select(Lift), closed);

    /// <summary>A curve without corners. Each handle is a third of its own stretch, so unevenly spaced points make no loops.</summary>
    public static Spline Through(IEnumerable<Vector3> points, bool closed = false)
    {
        var all = points.ToArray();
        return new Spline { Knots = [.. all.Select((point, i) => SmoothKnot(At(i - 1), point, At(i + 1)))], IsClosed = closed };

        Vector3 At(int index) => all[closed ? (index + all.Length) % all.Length : Math.Clamp(index, 0, all.Length - 1)];
    }

    public static Spline Through(IEnumerable<Vector2> points, bool closed = false) => Through(points.Select(Lift), closed);

    public void Add(Knot knot) => Knots = [.. _knots, knot];

    public void SetKnot(int index, Knot knot)
    {
        _knots[index] = knot;
        _table = null;
    }

    public Bezier Curve(int index) => Bezier.Between(_knots[index], _knots[(index + 1) % Count]);

    public float CurveLength(int index) => Table.Lengths[(index + 1) * StepsPerCurve] - Table.Lengths[index * StepsPerCurve];

    public float FractionOfKnot(int index) => FractionOfLength(Table.Lengths[index * StepsPerCurve]);

    public Vector3 PointAt(float fraction)
    {
        if (CurveCount == 0)
            return Table.Points[0];

        var (curve, u) = Locate(fraction);
        return Curve(curve).PointAt(u);
    }

    public Vector3 PointAtLength(float length) => PointAt(FractionOfLength(length));

    /// <summary>The unit tangent; zero on a dot.</summary>
    public Vector3 DirectionAt(float fraction)
    {
        if (CurveCount == 0)
            return Vector3.Zero;

        var (curve, u) = Locate(fraction);
        return Curve(curve).DirectionAt(u);
    }

    /// <summary>Evenly spaced points, both ends included.</summary>
    public Vector3[] Sample(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var points = new Vector3[count];
        for (var i = 0; i < count; i++)
            points[i] = PointAt(i / MathF.Max(1, count - 1));

        return points;
    }

    /// <summary>The nearest point; where the spline passes it twice, the earlier pass.</summary>
    public SplinePoint Nearest(Vector3 point)
    {
        var (points, lengths) = Table;
        var (least, length) = (float.MaxValue, 0f);
        for (var i = 1; i < points.Length; i++)
        {
            var step = points[i] - points[i - 1];
            var share = step == default ? 0 : Math.Clamp(Vector3.Dot(point - points[i - 1], step) / step.LengthSquared(), 0, 1);
            var distance = Vector3.DistanceSquared(points[i - 1] + step * share, point);
            if (distance < least)
                (least, length) = (distance, float.Lerp(lengths[i - 1], lengths[i], share));
        }

        var position = PointAtLength(length);
        return new SplinePoint(position, FractionOfLength(length), Vector3.Distance(position, point));
    }

    /// <summary>The stretch between two fractions as an open spline of the same shape; empty when there is none.</summary>
    public Spline Clip(float from, float to)
    {
        if (from >= to || CurveCount == 0)
            return new Spline { Knots = from < to ? _knots : [] };

        var (first, last) = (Locate(from), Locate(to));
        var knots = new List<Knot> { new(PointAt(from)) };
        for (var i = first.Curve; i <= last.Curve; i++)
        {
            var slice = Curve(i).Slice(i == first.Curve ? first.U : 0, i == last.Curve ? last.U : 1);
            knots[^1] = knots[^1] with { TangentOut = slice.StartHandle - slice.Start };
            knots.Add(new Knot(slice.End, slice.EndHandle - slice.End));
        }

        return new Spline { Knots = knots };
    }

    public Spline Transformed(Matrix4x4 matrix) => new()
    {
        IsClosed = IsClosed,
        Knots =
        [
            .. _knots.Select(knot => new Knot(
                Vector3.Transform(knot.Position, matrix),
                Vector3.TransformNormal(knot.TangentIn, matrix),
                Vector3.TransformNormal(knot.TangentOut, matrix))),
        ],
    };

    private static Vector3 Lift(Vector2 point) => new(point, 0);

    private static Knot SmoothKnot(Vector3 before, Vector3 point, Vector3 after)
    {
        var third = ((point - before).Normalized() + (after - point).Normalized()).Normalized() / 3;
        return new Knot(point, -third * Vector3.Distance(before, point), third * Vector3.Distance(point, after));
    }

    private float FractionOfLength(float length) => Length > 0 ? length / Length : 0;

    private (int Curve, float U) Locate(float fraction)
    {
        var lengths = Table.Lengths;
        var length = Math.Clamp(fraction, 0, 1) * Length;
        var found = Array.BinarySearch(lengths, length);
        var step = Math.Clamp(found >= 0 ? found : ~found - 1, 0, lengths.Length - 2);
        var share = Maths.InverseLerp(lengths[step], lengths[step + 1], length);
        return (step / StepsPerCurve, (step % StepsPerCurve + share) / StepsPerCurve);
    }

    private (Vector3[], float[]) Measure()
    {
        var points = new Vector3[CurveCount * StepsPerCurve + 1];
        var lengths = new float[points.Length];
        points[0] = _knots.FirstOrDefault().Position;
        for (var i = 1; i < points.Length; i++)
        {
            var (curve, step) = Math.DivRem(i - 1, StepsPerCurve);
            points[i] = Curve(curve).PointAt((step + 1f) / StepsPerCurve);
            lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        return (points, lengths);
    }
}
