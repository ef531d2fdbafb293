namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>Measures how much of a surface has been drawn on.</summary>
public sealed class DrawingSurfaceFillDetection : Component
{
    public required DrawingSurface DrawingSurface { get; set; }

    public float GetFillRatio() => DrawingSurface.MeanGrey;
}
