using SkiaSharp;

namespace Korvani.Stagecraft.Scenery;

/// <summary>
/// A flat stripe on the ground of a world in depth, from its object along an axis of the ground (x unless told): a way, a river, a bank.
/// One filled path, so it is cheap and bends with the world. Only what lies between <see cref="Near"/> and <see cref="Far"/> is drawn.
/// </summary>
public sealed class RibbonRenderer : SpatialRenderer
{
    private const int Segments = 12;

    public required Color Color { get; set; }

    public required float Length { get; set; }

    /// <summary>The distance from the middle to either edge, for each share of the length.</summary>
    public required Func<float, float> HalfWidth { get; set; }

    /// <summary>The way the stripe runs: the world's x or z axis.</summary>
    public Vector3 Along { get; set; } = Vector3.UnitX;

    /// <summary>The distance along the axis behind which the ground is below the picture.</summary>
    public float Near { get; set; } = -5;

    /// <summary>The distance along the axis of the horizon, where the ground ends.</summary>
    public float Far { get; set; } = RisesAtHorizon.DefaultHorizon;

    private Vector3 Across => Vector3.Cross(Along, Vector3.UnitY);

    public override Bounds Bounds => new(
        Transform.Position + Along * Length / 2, Vector3.Abs(Along) * Length + Vector3.Abs(Across) * 2 * HalfWidth(0.5f));

    /// <summary>Draws a stripe of the ground from a point along an axis, between two distances along it, in segments.</summary>
    internal static void Fill(
        SKCanvas canvas, DrawView view, Color color, Vector3 origin, Vector3 along, float near, float far, int segments, Func<float, float> halfWidth)
    {
        var (start, across) = (Vector3.Dot(origin, along), Vector3.Cross(along, Vector3.UnitY));
        var outline = new SKPoint[2 * (segments + 1)];
        for (var i = 0; i <= segments; i++)
        {
            var distance = float.Lerp(near, far, (float)i / segments);
            var middle = origin + along * (distance - start);
            var side = across * halfWidth(distance - start);
            (outline[i], outline[^(i + 1)]) = (view.ToCanvas(middle + side).ToSkia(), view.ToCanvas(middle - side).ToSkia());
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(Within(canvas, outline));
        using var path = builder.Detach();
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The outline cut off at the left and right of the canvas's clip, on an unscaled canvas: Skia fills a soft-edged shape that
    /// reaches out beside its clip several times slower than one inside it, and a ground stripe seen from close by does, by the sides.
    /// The cut lies on whole pixels, so that what is in the clip keeps its pixels.
    /// </summary>
    internal static SKPoint[] Within(SKCanvas canvas, SKPoint[] outline)
    {
        if (!canvas.TotalMatrix.IsIdentity)
            return outline;

        var clip = canvas.DeviceClipBounds;
        var (left, right) = (outline[0].X, outline[0].X);
        foreach (var point in outline)
            (left, right) = (MathF.Min(left, point.X), MathF.Max(right, point.X));

        if (left >= clip.Left && right <= clip.Right)
            return outline;

        return Cut(Cut(outline, clip.Left, keepsRight: true), clip.Right, keepsRight: false);
    }

    /// <summary>The part of a closed outline on one side of an upright line, with points on the line where it crosses.</summary>
    private static SKPoint[] Cut(SKPoint[] outline, float x, bool keepsRight)
    {
        var kept = new List<SKPoint>(outline.Length + 4);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (isFromIn, isToIn) = (keepsRight ? from.X >= x : from.X <= x, keepsRight ? to.X >= x : to.X <= x);
            if (isFromIn)
                kept.Add(from);
            if (isFromIn != isToIn)
                kept.Add(new SKPoint(x, from.Y + (to.Y - from.Y) * (x - from.X) / (to.X - from.X)));
        }

        return [.. kept];
    }

    protected override bool Describe(ref Appearance appearance)
    {
        appearance.Add(Transform.Position);
        appearance.Add(Color);
        appearance.Add(Length);
        appearance.AddIdentity(HalfWidth);
        appearance.Add(Along);
        appearance.Add(Near);
        appearance.Add(Far);
        return true;
    }

    protected override void Draw(SKCanvas canvas, DrawView view)
    {
        var origin = Transform.Position;
        var start = Vector3.Dot(origin, Along);
        var (near, far) = (MathF.Max(start, Near), MathF.Min(start + Length, Far));
        if (near < far)
            Fill(canvas, view, Color, origin, Along, near, far, Segments, distance => HalfWidth(distance / Length));
    }
}
