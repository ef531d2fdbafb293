/*
 * Fills its bounds with a Skia shader whose colours come from EffectGradient, mixed with the
 * visual's own colour. Paint asks CreateShader for the shape, which turns Offset and Zoom into a
 * stretch of the gradient, and Sample reads that stretch at even steps and passes each colour
 * through Mix. DescribePainting reports the settings that the picture depends on.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;
using SkiaSharp;

namespace Korvani.Common.UI.UICustom;

/// <summary>A rectangle whose colour is blended with a gradient that can be shifted and zoomed.</summary>
public class Gradient2 : UiVisual
{
    public const float MinZoom = 0.1f;
    public const float MaxZoom = 10;

    private const int FineSteps = 64;

    public Gradient2() => ReceivesTouches = false;

    public enum Type
    {
        Horizontal,
        Vertical,
        Radial,
        Diamond,
    }

    public enum Blend
    {
        Override,
        Add,
        Multiply,
    }

    public Type GradientType { get; set; }

    public Blend BlendMode { get; set; } = Blend.Multiply;

    /// <summary>Whether the colours between the two ends show; otherwise the ends just run into each other.</summary>
    public bool ModifyVertices { get; set; } = true;

    public float Offset { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>
    /// The lower bound keeps 1 / Zoom, the share of the gradient that is shown, finite and at most
    /// 10.
    /// </summary>
    public float Zoom { get; set => field = Math.Clamp(value, MinZoom, MaxZoom); } = 1;

    public Gradient EffectGradient { get; set; } = new((0, Color.Black), (1, Color.White));

    protected override bool PaintsExactly => true;

    /// <summary>
    /// Covers the settings of this class that Paint reads, so a new setting that changes the
    /// picture has to be added here too.
    /// </summary>
    protected override bool DescribePainting(ref Appearance appearance)
    {
        appearance.Add((int)GradientType);
        appearance.Add((int)BlendMode);
        appearance.Add(ModifyVertices);
        appearance.Add(Offset);
        appearance.Add(Zoom);
        foreach (var (time, color) in EffectGradient.Stops)
        {
            appearance.Add(time);
            appearance.Add(color);
        }

        return true;
    }

    protected override void Paint(SKCanvas canvas, Color color)
    {
        var area = LocalBounds;
        // An empty area has nothing to paint, and its height would be a zero divisor for the
        // diamond.
        if (area.Width <= 0 || area.Height <= 0)
            return;

        using var shader = CreateShader(area, color);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area.X, area.Y, area.Width, area.Height, paint);
    }

    private SKShader CreateShader(Rect area, Color color)
    {
        var center = new SKPoint(area.Center.X, area.Center.Y);
        var corner = new SKPoint(area.XMin, area.YMin);
        switch (GradientType)
        {
            case Type.Horizontal or Type.Vertical:
                // Centres the visible stretch: a Zoom of 2 gives 0.25 and a length of 0.5, so 0.25
                // to 0.75 shows. The factor on Offset lets the stretch just leave the gradient at
                // either limit: here an Offset of 1 shows -0.5 to 0, and -1 shows 1 to 1.5.
                var zoomOffset = (1 - 1 / Zoom) / 2;
                var end = GradientType == Type.Horizontal ? new SKPoint(area.XMax, area.YMin) : new SKPoint(area.XMin, area.YMax);
                var colors = Sample(color, zoomOffset - Offset * (1 - zoomOffset), 1 / Zoom);
                return SKShader.CreateLinearGradient(corner, end, colors, SKShaderTileMode.Clamp);
            case Type.Radial:
                // The shader is a circle of radius 1 around the origin, which this matrix
                // stretches into an ellipse that touches all four sides.
                var ellipse = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, center.X, center.Y);
                return SKShader.CreateRadialGradient(default, 1, Sample(color, -Offset, 1 / Zoom), null, SKShaderTileMode.Clamp, ellipse);
            case Type.Diamond:
                // The rings are circles that reach the corners, and the gradient is measured
                // against the height. An area of 300 by 400 has a reach of 250, so at a Zoom of 1
                // and no Offset its corners show the gradient at 0.625.
                var reach = area.Size.Length() / 2;
                var rings = Sample(color, -Offset, reach / area.Height / Zoom);
                return SKShader.CreateRadialGradient(center, reach, rings, SKShaderTileMode.Clamp);
            default:
                throw new ArgumentOutOfRangeException(nameof(GradientType), GradientType, null);
        }
    }

    private SKColor[] Sample(Color own, float start, float length)
    {
        // One step gives just the two end colours, and Skia blends straight between them.
        var steps = ModifyVertices ? FineSteps : 1;
        return [.. Enumerable.Range(0, steps + 1).Select(i => Mix(own, EffectGradient.Evaluate(start + length * i / steps)).ToSkia())];
    }

    /// <summary>
    /// Override drops the own colour altogether, its alpha included.
    /// </summary>
    private Color Mix(Color own, Color laid) => BlendMode switch
    {
        Blend.Override => laid,
        Blend.Add => own + laid,
        _ => own * laid,
    };
}
