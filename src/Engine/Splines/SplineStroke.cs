using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.Splines;

/// <summary>A line with round ends along splines: a road, a rope, the strokes of a letter. A spline of one knot is a dot.</summary>
public sealed class SplineStroke : SplineRenderer
{
    private readonly KeptShape _shape = new();

    public float Width { get; set; } = 0.2f;

    /// <summary>The fraction of each spline's length at which the line starts.</summary>
    public float ClipFrom { get; set; }

    /// <summary>The fraction at which it ends; tween it to draw the line out.</summary>
    public float ClipTo { get; set; } = 1;

    /// <summary>The length of a dash without its round ends, so 0 gives dots.</summary>
    public float Dash { get; set; }

    /// <summary>The room between dashes; 0 gives a solid line.</summary>
    public float Gap { get; set; }

    public override Rect LocalBounds => Extent(Width / 2);

    internal override Rect DrawnBounds => DrawnExtent(Width / 2);

    protected override bool Describe(ref Appearance appearance)
    {
        appearance.Add(Width);
        appearance.Add(ClipFrom);
        appearance.Add(ClipTo);
        appearance.Add(Dash);
        appearance.Add(Gap);
        return base.Describe(ref appearance);
    }

    protected override void Draw(SKCanvas canvas, DrawView view)
    {
        if (Width <= 0)
            return;

        using var path = PathOf(ClipFrom <= 0 && ClipTo >= 1 ? Shown : Shown.Select(spline => spline.Clip(ClipFrom, ClipTo)));
        using var dashes = Gap > 0 ? SKPathEffect.CreateDash([Dash, Gap + Width], 0) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = Color.ToSkia(),
            StrokeWidth = Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes,
        };
        _shape.Draw(canvas, path, paint, view, Gap > 0 ? (Dash, Gap + Width) : default);
    }

    /// <summary>Drawn from its kept picture, it comes out the same however the canvas is clipped.</summary>
    internal override bool IsCutExactly(in SKMatrix placement) => KeptShape.Takes(placement);

    protected override void OnDestroy() => _shape.Dispose();
}
