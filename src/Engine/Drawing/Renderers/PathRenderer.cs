using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A filled polygon with an optional rim, in local units: ground, water, a lasso's inside, a ribbon along a curve.</summary>
public class PathRenderer : Renderer
{
    private readonly KeptShape _fill = new();
    private readonly KeptShape _rim = new();

    public List<Vector2> Points { get; set; } = [];

    /// <summary>Whether the rim runs from the last point back to the first.</summary>
    public bool IsClosed { get; set; } = true;

    public Color FillColor { get; set; } = Color.White;
    public Color StrokeColor { get; set; } = Color.White;
    public float StrokeWidth { get; set; }

    public override Rect LocalBounds => Enclose([.. Points.Select(point => point.ToVector3())], StrokeWidth / 2).ToRect();

    protected override bool Describe(ref Appearance appearance)
    {
        foreach (var point in Points)
            appearance.Add(point);

        appearance.Add(IsClosed);
        appearance.Add(FillColor);
        appearance.Add(StrokeColor);
        appearance.Add(StrokeWidth);
        return true;
    }

    protected override void Draw(SKCanvas canvas, DrawView view)
    {
        using var path = Skia.Polyline(Points, IsClosed);
        using var paint = new SKPaint { IsAntialias = true, Color = FillColor.ToSkia() };
        _fill.Draw(canvas, path, paint, view);
        if (StrokeWidth <= 0)
            return;

        paint.IsStroke = true;
        paint.Color = StrokeColor.ToSkia();
        paint.StrokeWidth = StrokeWidth;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        _rim.Draw(canvas, path, paint, view);
    }

    /// <summary>Drawn from its kept picture, it comes out the same however the canvas is clipped.</summary>
    internal override bool IsCutExactly(in SKMatrix placement) => KeptShape.Takes(placement);

    protected override void OnDestroy()
    {
        _fill.Dispose();
        _rim.Dispose();
    }
}
