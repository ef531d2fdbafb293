/*
 * At each update Extend measures the rectangle against its parent canvas, one axis at a time, and
 * writes the needed length into SizeDelta. It changes the size and not the position, so a stretch
 * to one edge relies on the pivot to hold the opposite side still, which HasPivotAt checks.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Generic;

/// <summary>Stretches its rectangle to edges of the canvas. For a single edge, the pivot must lie on the opposite side.</summary>
public sealed class ExtendRectToEdges : UiBehaviour
{
    private const float Tolerance = 0.001f;

    public bool ExtendToTopEdge { get; set; }

    public bool ExtendToBottomEdge { get; set; }

    public bool ExtendToLeftEdge { get; set; }

    public bool ExtendToRightEdge { get; set; }

    protected override void OnUpdate()
    {
        if (GetInParent<Canvas>()?.UiRect is not { } canvas)
            return;

        Extend(canvas, Axis.Horizontal, ExtendToLeftEdge, ExtendToRightEdge);
        Extend(canvas, Axis.Vertical, ExtendToBottomEdge, ExtendToTopEdge);
    }

    private void Extend(UiRect canvas, Axis axis, bool toLow, bool toHigh)
    {
        var (own, whole) = (UiRect.AreaIn(canvas.Transform), canvas.LocalRect);
        // Both areas are in the canvas's own coordinates. With the pivot at x 0, a left side at
        // -100 and a canvas from -400 to 400, the right edge gives 400 - (-100) = 500.
        var length = (toLow, toHigh) switch
        {
            (true, true) => whole.Size.Along(axis),
            (true, false) when HasPivotAt(axis, 1) => (own.Max - whole.Min).Along(axis),
            (false, true) when HasPivotAt(axis, 0) => (whole.Max - own.Min).Along(axis),
            _ => 0,
        };
        // Zero means no chosen edge or a misplaced pivot, and a negative length a fixed side
        // beyond the edge; the size then stays as it is.
        if (length > 0)
            UiRect.SizeDelta = UiRect.SizeDelta.With(axis, length);
    }

    /// <summary>
    /// Reached only for a single edge, since the guard of a switch arm runs after its pattern has
    /// matched.
    /// </summary>
    private bool HasPivotAt(Axis axis, int side)
    {
        if (Math.Abs(UiRect.Pivot.Along(axis) - side) <= Tolerance)
            return true;

        Log.Error((axis, side) switch
        {
            (Axis.Horizontal, 1) => "Cannot extend to left when x-pivot is not at 1",
            (Axis.Horizontal, _) => "Cannot extend to right when x-pivot is not at 0",
            (_, 1) => "Cannot extend to bottom when y-pivot is not at 1",
            _ => "Cannot extend to top when y-pivot is not at 0",
        }, this);
        return false;
    }
}
