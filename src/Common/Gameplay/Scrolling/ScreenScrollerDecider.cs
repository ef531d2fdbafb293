/*
 * Switches each scroller through SetEnabled by comparing its type, so a locked scroller keeps its
 * state.
 */
namespace Korvani.Common.Gameplay.Scrolling;

/// <summary>Keeps the scrollers of one type enabled, and the others off.</summary>
public sealed class ScreenScrollerDecider : Behaviour
{
    public List<ScreenScroller> ScreenScrollers { get; set; } = [];
    /// <summary>
    /// Left at Invalid, the default, it starts with drag, edge and automatic scrollers off.
    /// </summary>
    public ScreenScrollerType InitialType { get; set; }

    public void SwitchTo(ScreenScrollerType type) => ScreenScrollers.ForEach(scroller => scroller.SetEnabled(scroller.Type == type));

    public void SwitchToDrag() => SwitchTo(ScreenScrollerType.Drag);

    public void SwitchToEdge() => SwitchTo(ScreenScrollerType.Edge);

    protected override void OnStart() => SwitchTo(InitialType);
}
