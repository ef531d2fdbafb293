namespace Korvani.Engine.UI;

/// <summary>Sets the size or place of rectangles whenever their layout is rebuilt.</summary>
public abstract class LayoutDriver : UiBehaviour
{
    /// <summary>Runs for all widths first and then for all heights, parents before their children.</summary>
    protected internal abstract void Arrange(Axis axis);

    protected internal override void OnRectChanged() => InvalidateLayout();
}
