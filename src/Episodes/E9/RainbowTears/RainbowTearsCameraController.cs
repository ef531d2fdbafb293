using Korvani.Common.Gameplay.Scrolling;

namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>The camera over the field: dragged along by the sky, or following the cloud to the screen's edges
/// while it is carried.</summary>
public sealed class RainbowTearsCameraController : Behaviour
{
    public required ScreenScrollerDecider ScrollerDecider { get; set; }
    public required DragScreenScroller DragScreenScroller { get; set; }
    public required EdgeScreenScroller EdgeScreenScroller { get; set; }

    /// <summary>Switched off, both scrollers stay locked, so that nothing switches them on again until scrolling is allowed.</summary>
    public void EnableScrolling(bool value)
    {
        foreach (ScreenScroller scroller in new ScreenScroller[] { DragScreenScroller, EdgeScreenScroller })
        {
            scroller.Unlock();
            if (value)
                scroller.SetEnabled(true);
            else
                scroller.LockAndSetEnabled(false);
        }
    }

    public void SetEdgeScreenScroller() => ScrollerDecider.SwitchTo(ScreenScrollerType.Edge);

    public void SetDragScreenScroller() => ScrollerDecider.SwitchTo(ScreenScrollerType.Drag);
}
