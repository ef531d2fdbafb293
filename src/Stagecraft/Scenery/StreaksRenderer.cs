namespace Korvani.Stagecraft.Scenery;

/// <summary>
/// Short stripes on the ground of a world in depth, one of the same shape at each of a row of objects, as a <see cref="RibbonRenderer"/>
/// on each would show them: the streaks along a way that scroll past with it. They are filled as one path, and each repaints only
/// around itself.
/// </summary>
public sealed class StreaksRenderer : ShapeRenderer
{
    // A streak near by is bent in so many segments along each edge; one further off, a few pixels long on the canvas, in as many as
    // give a segment about this many pixels, and at least two: Skia fills a shape at a cost that grows with its edges, and the streaks
    // are filled anew in every frame while the way scrolls.
    private const int MostSegments = 12;
    private const float PixelsInASegment = 4;

    public required Color Color { get; set; }

    /// <summary>The object at the near end of each streak; only the active ones are drawn.</summary>
    public required IReadOnlyList<Transform> Places { get; set; }

    public required float Length { get; set; }

    /// <summary>The distance from the middle to either edge, for each share of the length.</summary>
    public required Func<float, float> HalfWidth { get; set; }

    /// <summary>The distance along x behind which the ground is below the picture.</summary>
    public float Near { get; set; } = -5;

    /// <summary>The distance along x of the horizon, where the ground ends.</summary>
    public float Far { get; set; } = RisesAtHorizon.DefaultHorizon;

    public override Bounds Bounds
    {
        get
        {
            var (min, max, isAny) = (new Vector3(float.MaxValue), new Vector3(float.MinValue), false);
            var halfWidth = HalfWidth(0.5f);
            var places = Places;
            for (var i = 0; i < places.Count; i++)
            {
                var place = places[i];
                if (!place.SceneObject.ActiveInHierarchy)
                    continue;

                var bounds = RibbonRenderer.BoundsAt(place.Position, Vector3.UnitX, Length, halfWidth);
                (min, max, isAny) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max), true);
            }

            return isAny ? new Bounds((min + max) / 2, max - min) : new Bounds(Transform.Position, default);
        }
    }

    protected override void DescribeShape(ref Appearance appearance)
    {
        appearance.Add(Color);

        // The places are looked at by index: a foreach over the interface makes an enumerator, in every frame.
        var places = Places;
        for (var i = 0; i < places.Count; i++)
        {
            if (places[i].SceneObject.ActiveInHierarchy)
                appearance.Add(places[i].Position);
        }

        appearance.Add(Length);
        appearance.AddIdentity(HalfWidth);
        appearance.Add(Near);
        appearance.Add(Far);
    }

    protected override void AddOutlines(DrawView view, List<Outline> outlines)
    {
        var (length, places) = (Length, Places);
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            if (!place.SceneObject.ActiveInHierarchy)
                continue;

            var origin = place.Position;
            var (near, far) = (MathF.Max(origin.X, Near), MathF.Min(origin.X + length, Far));
            if (near >= far)
                continue;

            var segments = SegmentsOf(view, origin with { X = near }, origin with { X = far });
            if (RibbonRenderer.OutlineOf(view, origin, Vector3.UnitX, near, far, segments,
                distance => HalfWidth(distance / length)) is { } outline)
                outlines.Add(new Outline(outline, Color));
        }
    }

    /// <summary>An even number of segments, so that a streak keeps the point where it is widest, of about so many pixels
    /// each on the canvas.</summary>
    private static int SegmentsOf(DrawView view, Vector3 near, Vector3 far)
    {
        var pixels = Vector2.Distance(view.ToCanvas(near), view.ToCanvas(far));
        var halves = float.IsFinite(pixels) ? (int)MathF.Ceiling(pixels / (2 * PixelsInASegment)) : MostSegments / 2;
        return 2 * Math.Clamp(halves, 1, MostSegments / 2);
    }
}
