namespace Korvani.Stagecraft.Scenery;

/// <summary>
/// A stripe of one width on the ground along a row of chunks that scroll past on the x axis, as a <see cref="RibbonRenderer"/> on each
/// would show it. It draws one stripe for each run of chunks that lie in one line, so that while the way runs straight its picture
/// stays the same however far the chunks have moved, and nothing of it is painted again.
/// </summary>
public sealed class WayRenderer : ShapeRenderer
{
    // A long stripe is drawn in steps of about a unit, so that it bends with a curved world as the chunks' stripes did.
    private const float Step = 1;
    private const float InLine = 1e-3f;

    private readonly List<Run> _runs = [];
    private readonly List<Vector3> _places = [];

    public required Color Color { get; set; }

    public required float HalfWidth { get; set; }

    /// <summary>The colour of a rim beside the way, as wide as <see cref="RimWidth"/>.</summary>
    public Color Rim { get; set; }

    public float RimWidth { get; set; }

    /// <summary>Each chunk's object, at the near end of its stretch of way; only the active ones are drawn.</summary>
    public required IReadOnlyList<Transform> Chunks { get; set; }

    /// <summary>How far each chunk's stretch reaches along x from its object.</summary>
    public required float ChunkLength { get; set; }

    /// <summary>The distance along x behind which the ground is below the picture.</summary>
    public float Near { get; set; } = -5;

    /// <summary>The distance along x of the horizon, where the ground ends.</summary>
    public float Far { get; set; } = RisesAtHorizon.DefaultHorizon;

    public override Bounds Bounds
    {
        get
        {
            var runs = Runs();
            if (runs.Count == 0)
                return new Bounds(Transform.Position, default);

            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var run in runs)
            {
                min = Vector3.Min(min, new Vector3(run.Near, run.Place.Y, run.Place.Z - HalfWidth - RimWidth));
                max = Vector3.Max(max, new Vector3(run.Far, run.Place.Y, run.Place.Z + HalfWidth + RimWidth));
            }

            return new Bounds((min + max) / 2, max - min);
        }
    }

    protected override void DescribeShape(ref Appearance appearance)
    {
        appearance.Add(Color);
        appearance.Add(HalfWidth);
        appearance.Add(Rim);
        appearance.Add(RimWidth);
        foreach (var run in Runs())
        {
            appearance.Add(run.Place);
            appearance.Add(run.Near);
            appearance.Add(run.Far);
        }
    }

    /// <summary>The rims of all runs, then the way over them.</summary>
    protected override void AddOutlines(DrawView view, List<Outline> outlines)
    {
        if (RimWidth > 0)
            AddOutlines(view, outlines, HalfWidth + RimWidth, Rim);

        AddOutlines(view, outlines, HalfWidth, Color);
    }

    private void AddOutlines(DrawView view, List<Outline> outlines, float halfWidth, Color color)
    {
        foreach (var run in Runs())
        {
            var segments = Math.Max(1, (int)MathF.Ceiling((run.Far - run.Near) / Step));
            if (RibbonRenderer.OutlineOf(view, run.Place with { X = run.Near }, Vector3.UnitX, run.Near, run.Far, segments,
                _ => halfWidth) is { } outline)
                outlines.Add(new Outline(outline, color));
        }
    }

    /// <summary>The stretches in view of the chunks that lie in one line and touch, near end first.</summary>
    private List<Run> Runs()
    {
        _runs.Clear();
        _places.Clear();
        var chunks = Chunks;
        for (var i = 0; i < chunks.Count; i++)
        {
            if (chunks[i].SceneObject.ActiveInHierarchy)
                _places.Add(chunks[i].Position);
        }

        _places.Sort(static (a, b) => (a.Z, a.Y, a.X).CompareTo((b.Z, b.Y, b.X)));
        var places = _places;
        for (var i = 0; i < places.Count;)
        {
            var (start, end) = (places[i].X, places[i].X + ChunkLength);
            var j = i + 1;
            for (; j < places.Count && IsInLine(places[j], places[i]) && places[j].X <= end + InLine; j++)
                end = MathF.Max(end, places[j].X + ChunkLength);

            var (near, far) = (MathF.Max(start, Near), MathF.Min(end, Far));
            if (near < far)
                _runs.Add(new Run(places[i] with { X = 0 }, near, far));

            i = j;
        }

        return _runs;
    }

    private static bool IsInLine(Vector3 a, Vector3 b) => MathF.Abs(a.Z - b.Z) < InLine && MathF.Abs(a.Y - b.Y) < InLine;

    private readonly record struct Run(Vector3 Place, float Near, float Far);
}
