/*
 * Decides for each drag and each scroll step whether this view uses it or passes it to a listener
 * found from its parent object. A drag is judged once, in OnBeginDrag, and _routeToParent holds
 * that choice until OnEndDrag, while OnScroll judges each event by itself. Apart from gestures,
 * each late update sizes the viewport and the bars to the room they need and then shows or hides
 * the bars.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Scrolling;

/// <summary>A scroll view that hands gestures it cannot use to the view around it, and whose scrollbars can hide.</summary>
public class NestedScrollRect : ScrollView
{
    private bool _routeToParent;

    public enum ScrollbarVisibility
    {
        Permanent,
        AutoHide,

        /// <summary>The viewport takes the bar's room while it is hidden. Both must be direct children.</summary>
        AutoHideAndExpandViewport,
    }

    public bool ForwardUnusedEventsToContainer { get; set; }

    public ScrollbarVisibility HorizontalScrollbarVisibilityMode { get; set; }

    public ScrollbarVisibility VerticalScrollbarVisibilityMode { get; set; }

    public float HorizontalScrollbarSpacing { get; set; }

    public float VerticalScrollbarSpacing { get; set; }

    public bool HScrollingNeeded => NeedsScrolling(Axis.Horizontal);

    public bool VScrollingNeeded => NeedsScrolling(Axis.Vertical);

    /// <summary>Whether a gesture runs mainly along an axis that does not scroll, or pushes past the end that the view is at.</summary>
    public bool EvaluateRouteToParent(Vector2 delta, bool isXInverted, bool isYInverted)
    {
        // With equal amounts, a zero delta included, no axis leads, so the gesture stays here.
        if (!ForwardUnusedEventsToContainer || Math.Abs(delta.X) == Math.Abs(delta.Y))
            return false;

        var (axis, scrolls, isInverted) = Math.Abs(delta.X) > Math.Abs(delta.Y)
            ? (Axis.Horizontal, Horizontal, isXInverted)
            : (Axis.Vertical, Vertical, isYInverted);
        // The end is 0 or 1 in normalized position. Drags pass true because the content moves with
        // the finger: a delta.X of 5 gives 0, the start, as pulling to the right uncovers what
        // lies on the left. Scroll steps pass false, so a positive step heads for 1.
        var endAhead = (delta.Along(axis) > 0) == isInverted ? 0 : 1;
        // The comparison with the end is exact, so a view at 0.01 still keeps a gesture towards 0.
        return !scrolls || !NeedsScrolling(axis) || GetNormalizedPosition(axis) == endAhead;
    }

    public override void OnDragPossible(PointerEvent pointer)
    {
        base.OnDragPossible(pointer);
        TrySendToParent<IDragListener>(parent => parent.OnDragPossible(pointer));
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        // The parent gets the start of the drag only if the route test passes, and where no
        // listener is found the drag falls back to this view.
        _routeToParent = EvaluateRouteToParent(pointer.Delta, true, true) && TrySendToParent<IDragListener>(to => to.OnBeginDrag(pointer));
        if (!_routeToParent)
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!_routeToParent || !TrySendToParent<IDragListener>(parent => parent.OnDrag(pointer)))
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!_routeToParent || !TrySendToParent<IDragListener>(parent => parent.OnEndDrag(pointer)))
            base.OnEndDrag(pointer);
        _routeToParent = false;
    }

    public override void OnScroll(PointerEvent pointer)
    {
        if (!EvaluateRouteToParent(pointer.ScrollDelta, false, false) || !TrySendToParent<IScrollListener>(to => to.OnScroll(pointer)))
            base.OnScroll(pointer);
    }

    protected override void OnLateUpdate()
    {
        // Pending layouts come first, so that the sizes measured below are current.
        UiLayout.RebuildPending();
        MakeRoomForScrollbars();
        UpdateVisibility(VerticalScrollbar, VerticalScrollbarVisibilityMode, VScrollingNeeded);
        UpdateVisibility(HorizontalScrollbar, HorizontalScrollbarVisibilityMode, HScrollingNeeded);
        base.OnLateUpdate();
    }

    private static void UpdateVisibility(ScrollBar? bar, ScrollbarVisibility mode, bool isNeeded)
    {
        // A permanent bar is left as it is, even if it was switched off elsewhere.
        if (mode != ScrollbarVisibility.Permanent)
            bar?.SceneObject.SetActive(isNeeded);
    }

    /// <summary>
    /// Stretches a rectangle over its parent along one axis and leaves the other axis alone. The
    /// negative size delta takes the room off the full length: 400 shortened by 20 leaves 380.
    /// </summary>
    private static void Span(UiRect? rect, Axis axis, float shortenedBy)
    {
        if (rect == null)
            return;

        rect.AnchorMin = rect.AnchorMin.With(axis, 0);
        rect.AnchorMax = rect.AnchorMax.With(axis, 1);
        rect.SizeDelta = rect.SizeDelta.With(axis, -shortenedBy);
        rect.AnchoredPosition = rect.AnchoredPosition.With(axis, 0);
    }

    /// <summary>
    /// The search starts at the parent object, so that the view does not find itself. The result
    /// tells only that a listener was found, not that it made use of the event.
    /// </summary>
    private bool TrySendToParent<T>(Action<T> call) where T : class
    {
        var parent = UiEvents.FindListener<T>(Transform.Parent?.SceneObject);
        UiEvents.Send(parent, call);
        return parent != null;
    }

    private void MakeRoomForScrollbars()
    {
        var barWidth = RoomOf(VerticalScrollbar, VerticalScrollbarVisibilityMode, Axis.Horizontal, VerticalScrollbarSpacing);
        var barHeight = RoomOf(HorizontalScrollbar, HorizontalScrollbarVisibilityMode, Axis.Vertical, HorizontalScrollbarSpacing);
        if ((barWidth is null && barHeight is null) || Viewport?.Parent != UiRect)
            return;

        // Each bar that appears narrows the view, which can call for the other one.
        var spare = UiRect.Size - Content.AreaIn(Transform).Size;
        var width = spare.Y < 0 ? barWidth ?? 0 : 0;
        var height = spare.X < width ? barHeight ?? 0 : 0;
        // The width is worked out again because the horizontal bar may have used up the spare
        // height. With bars of 20 and a spare of (-50, 10), the width is first 0, the height
        // becomes 20, and then 10 < 20 makes the width 20 as well.
        width = spare.Y < height ? barWidth ?? 0 : 0;

        Span(Viewport, Axis.Horizontal, width);
        Span(Viewport, Axis.Vertical, height);
        // Each bar gives way to the other one, so that they do not cross in the corner. Hence the
        // test looks at the other bar: the horizontal bar is resized only if the vertical one can
        // take room.
        Span(barWidth is null ? null : HorizontalScrollbar?.UiRect, Axis.Horizontal, width);
        Span(barHeight is null ? null : VerticalScrollbar?.UiRect, Axis.Vertical, height);
    }

    /// <summary>
    /// Null means that the bar takes no part in the resizing, because of its mode, because it is
    /// missing or because it is not a direct child.
    /// </summary>
    private float? RoomOf(ScrollBar? bar, ScrollbarVisibility mode, Axis across, float spacing) =>
        mode == ScrollbarVisibility.AutoHideAndExpandViewport && bar?.UiRect.Parent == UiRect
            ? bar.UiRect.Size.Along(across) + spacing
            : null;
}
