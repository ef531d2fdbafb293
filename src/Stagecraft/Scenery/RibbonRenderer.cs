using SkiaSharp;

namespace Korvani.Stagecraft.Scenery;

/// <summary>
/// A flat stripe on the ground of a world in depth, from its object along the x axis: a way, a river, a bank. One filled path, so it is
/// cheap and bends with the world. Only what lies between <see cref="Near"/> and <see cref="Far"/> is drawn.
/// </summary>
public sealed class RibbonRenderer : SpatialRenderer
{
    private const int Segments = 12;

    public required Color Color { get; set; }

    public required float Length { get; set; }

    /// <summary>The distance from the middle to either edge, for each share of the length.</summary>
    public required Func<float, float> HalfWidth { get; set; }

    /// <summary>The world x behind which the ground is below the picture.</summary>
    public float Near { get; set; } = -5;

    /// <summary>The world x of the horizon, where the ground ends.</summary>
    public float Far { get; set; } = RisesAtHorizon.DefaultHorizon;

    public override Bounds Bounds => new(Transform.Position + Vector3.UnitX * Length / 2, new Vector3(Length, 0, 2 * HalfWidth(0.5f)));

    protected override void Draw(SKCanvas canvas, DrawView view)
    {
        var origin = Transform.Position;
        var (near, far) = (MathF.Max(origin.X, Near), MathF.Min(origin.X + Length, Far));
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
