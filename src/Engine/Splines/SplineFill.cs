using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.Splines;

/// <summary>Fills the inside of splines, open ones as if they were closed. A spline inside another is a hole.</summary>
public sealed class SplineFill : SplineRenderer
{
    public override Rect LocalBounds => Extent(0);

    internal override Rect DrawnBounds => DrawnExtent(0);

    protected override void Draw(SKCanvas canvas, DrawView view)
    {
        using var path = PathOf(Shown, SKPathFillType.EvenOdd);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.ToSkia() };
        canvas.DrawPath(path, paint);
    }
}
