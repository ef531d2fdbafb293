using SkiaSharp;

namespace Korvani.Episodes.E2.NumberSlide.Riding;

/// <summary>
/// A flat stripe on the ground of a ride, from its object along the x axis. One filled path, so it is cheap and bends with the world.
/// </summary>
public sealed class RibbonRenderer : SpatialRenderer
{
    private const int Segments = 12;

    /// <summary>The ground behind this x is below the picture.</summary>
    private const float Behind = -5;

    public required Color Color { get; set; }

    public required float Length { get; set; }

    /// <summary>The distance from the middle to either edge, for each share of the length.</summary>
    public required Func<float, float> HalfWidth { get; set; }

    public override Bounds Bounds => new(Transform.Position + Vector3.UnitX * Length / 2, new Vector3(Length, 0, 2 * HalfWidth(0.5f)));

    protected override void Draw(SKCanvas canvas, DrawView view)
    {
        var origin = Transform.Position;
        var (near, far) = (MathF.Max(origin.X, Behind), MathF.Min(origin.X + Length, RideSet.Horizon));
        if (near >= far)
            return;

        var outline = new SKPoint[2 * (Segments + 1)];
        for (var i = 0; i <= Segments; i++)
        {
            var middle = origin with { X = float.Lerp(near, far, (float)i / Segments) };
            var across = Vector3.UnitZ * HalfWidth((middle.X - origin.X) / Length);
            (outline[i], outline[^(i + 1)]) = (view.ToCanvas(middle + across).ToSkia(), view.ToCanvas(middle - across).ToSkia());
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(outline);
        using var path = builder.Detach();
        using var paint = new SKPaint { Color = Color.ToSkia(), IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
