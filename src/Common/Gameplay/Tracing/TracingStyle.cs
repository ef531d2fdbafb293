using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Tracing;

/// <summary>How a line to trace looks, and how forgiving it is. Sizes are in the view's units.</summary>
public sealed record TracingStyle
{
    public float Width { get; init; } = 0.7f;

    /// <summary>How far the finger may stray from the line.</summary>
    public float Tolerance { get; init; } = 0.8f;

    public Color TrackColor { get; init; } = Color.Hex("#FFF9EC");
    public Color GuideColor { get; init; } = Color.Hex("#A9A5BC");
    public Color TraceColor { get; init; } = Color.Hex("#3B9CFF");
    public Color SolvedColor { get; init; } = Color.Hex("#3DBE5B");
    public Color WrongColor { get; init; } = Color.Hex("#FF5D5D");
    public string SortingLayer { get; init; } = SortingLayers.Foreground;

    /// <summary>The first of the four orders that the lines and the marker take.</summary>
    public int SortingOrder { get; init; }
}
