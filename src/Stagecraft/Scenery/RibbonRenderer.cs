using SkiaSharp;

namespace Korvani.Stagecraft.Scenery;

/// <summary>
/// A flat stripe on the ground of a world in depth, from its object along an axis of the ground (x unless told): a way, a river, a bank.
/// One filled path, so it is cheap and bends with the world. Only what lies between <see cref="Near"/> and <see cref="Far"/> is drawn.
/// </summary>
public sealed class RibbonRenderer : ShapeRenderer
{
    private const int Segments = 12;

    public required Color Color { get; set; }

    public required float Length { get; set; }

    /// <summary>The distance from the middle to either edge, for each share of the length.</summary>
    public required Func<float, float> HalfWidth { get; set; }

    /// <summary>The way the stripe runs: the world's x or z axis.</summary>
    public Vector3 Along { get; set; } = Vector3.UnitX;

    /// <summary>
    /// Wider stripes under it along the same length, each reaching so far beyond its edges, in the order drawn, as the meadow and the
    /// banks along a river: drawn with it, from its one picture, where each as a ribbon of its own laid a picture of its size into every
    /// part repainted over it.
    /// </summary>
    public IReadOnlyList<(float Beyond, Color Color)> Sides { get; set; } = [];

    /// <summary>The distance along the axis behind which the ground is below the picture.</summary>
    public float Near { get; set; } = -5;

    /// <summary>The distance along the axis of the horizon, where the ground ends.</summary>
    public float Far { get; set; } = RisesAtHorizon.DefaultHorizon;

    public override Bounds Bounds
    {
        get
        {
            var beyond = 0f;
            foreach (var (reach, _) in Sides)
                beyond = MathF.Max(beyond, reach);

            return BoundsAt(Transform.Position, Along, Length, HalfWidth(0.5f) + beyond);
        }
    }

    /// <summary>The box around a stripe from a point along an axis of the ground, of a length and half a width.</summary>
    internal static Bounds BoundsAt(Vector3 origin, Vector3 along, float length, float halfWidth) =>
        new(origin + along * length / 2, Vector3.Abs(along) * length + Vector3.Abs(Vector3.Cross(along, Vector3.UnitY)) * 2 * halfWidth);

    /// <summary>
    /// The outline on the canvas of a stripe of the ground from a point along an axis, between two distances along it, in segments,
    /// or null where nothing of it lies between them.
    /// </summary>
    internal static SKPoint[]? OutlineOf(
        DrawView view, Vector3 origin, Vector3 along, float near, float far, int segments, Func<float, float> halfWidth)
    {
        if (near >= far)
            return null;

        var (start, across) = (Vector3.Dot(origin, along), Vector3.Cross(along, Vector3.UnitY));
        var outline = new SKPoint[2 * (segments + 1)];
        for (var i = 0; i <= segments; i++)
        {
            var distance = float.Lerp(near, far, (float)i / segments);
            var middle = origin + along * (distance - start);
            var side = across * halfWidth(distance - start);
            (outline[i], outline[^(i + 1)]) = (view.ToCanvas(middle + side).ToSkia(), view.ToCanvas(middle - side).ToSkia());
        }

        return outline;
    }

    protected override void DescribeShape(ref Appearance appearance)
    {
        appearance.Add(Color);
        appearance.Add(Transform.Position);
        appearance.Add(Length);
        appearance.AddIdentity(HalfWidth);
        appearance.Add(Along);
        appearance.Add(Near);
        appearance.Add(Far);
        foreach (var (beyond, color) in Sides)
        {
            appearance.Add(beyond);
            appearance.Add(color);
        }
    }

    protected override void AddOutlines(DrawView view, List<Outline> outlines)
    {
        foreach (var (beyond, color) in Sides)
            AddOutline(view, outlines, beyond, color);

        AddOutline(view, outlines, 0, Color);
    }

    private void AddOutline(DrawView view, List<Outline> outlines, float beyond, Color color)
    {
        var origin = Transform.Position;
        var start = Vector3.Dot(origin, Along);
        var length = Length;
        if (OutlineOf(view, origin, Along, MathF.Max(start, Near), MathF.Min(start + length, Far), Segments,
            distance => HalfWidth(distance / length) + beyond) is { } outline)
            outlines.Add(new Outline(outline, color));
    }
}
