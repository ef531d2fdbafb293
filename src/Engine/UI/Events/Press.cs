/*
 * Looks up the press, click and drag listeners once, where the finger lands, and keeps addressing
 * those objects wherever it moves. The router calls Begin once, MoveTo while the touch lasts, then
 * End. Passing the drag threshold rules out a click and releases a press held by a different
 * object. All listeners get the same PointerEvent, which is changed in place between calls.
 */
namespace Korvani.Engine.UI;

/// <summary>One finger's way from coming down to lifting, told to the listeners that it came down on.</summary>
internal sealed class Press
{
    /// <summary>
    /// Scales with resolution: on a screen 1000 pixels high a drag starts 14 pixels from the press
    /// position.
    /// </summary>
    private const float DragThresholdInScreenHeights = 0.014f;

    private readonly PointerEvent _pointer;
    private readonly SceneObject? _clickTarget;
    private readonly SceneObject? _dragTarget;
    private SceneObject? _pressTarget;

    public Press(Vector2 position)
    {
        var hit = UiEvents.HitAt(position);
        _pointer = new PointerEvent { Position = position, PressPosition = position, Pressed = hit };
        _pressTarget = UiEvents.FindListener<IPressListener>(hit);
        _clickTarget = UiEvents.FindListener<IClickListener>(hit);
        _dragTarget = UiEvents.FindListener<IDragListener>(hit);
    }

    public bool CompetesWith(Press other) =>
        Same(_pressTarget, other._pressTarget) || Same(_clickTarget, other._clickTarget) || Same(_dragTarget, other._dragTarget);

    public void Begin()
    {
        // Must precede OnPointerDown, or a control that selects itself there would be deselected
        // again.
        if (UiEvents.FindListener<ISelectListener>(_pointer.Pressed) != UiEvents.Selected)
            UiEvents.Selected = null;
        UiEvents.Send<IPressListener>(_pressTarget, listener => listener.OnPointerDown(_pointer));
        UiEvents.Send<IDragListener>(_dragTarget, listener => listener.OnDragPossible(_pointer));
    }

    public void MoveTo(Vector2 position)
    {
        _pointer.Delta = position - _pointer.Position;
        _pointer.Position = position;
        if (_dragTarget == null || _pointer.Delta == Vector2.Zero)
            return;

        // Measured from the press position, so slow movement adds up over frames. The frame that
        // crosses the threshold sends OnBeginDrag and then OnDrag.
        if (!_pointer.IsDragging && Vector2.Distance(position, _pointer.PressPosition) >= DragThresholdInScreenHeights * Screen.Height)
            BeginDrag();
        if (_pointer.IsDragging)
            UiEvents.Send<IDragListener>(_dragTarget, listener => listener.OnDrag(_pointer));
    }

    public void End(bool mayClick)
    {
        // Asked before the release, whose listeners may move or hide what was pressed.
        var clicks = mayClick && !_pointer.IsDragging
            && Same(_clickTarget, UiEvents.FindListener<IClickListener>(UiEvents.HitAt(_pointer.Position)));

        Release();
        if (clicks)
            UiEvents.Send<IClickListener>(_clickTarget, listener => listener.OnPointerClick(_pointer));
        if (_pointer.IsDragging)
            UiEvents.Send<IDragListener>(_dragTarget, listener => listener.OnEndDrag(_pointer));
    }

    /// <summary>
    /// Two missing targets do not match; otherwise two fingers on empty space would compete with
    /// each other.
    /// </summary>
    private static bool Same(SceneObject? first, SceneObject? second) => first != null && first == second;

    private void BeginDrag()
    {
        _pointer.IsDragging = true;
        UiEvents.Send<IDragListener>(_dragTarget, listener => listener.OnBeginDrag(_pointer));
        if (_pressTarget != _dragTarget)
            Release();
    }

    private void Release()
    {
        UiEvents.Send<IPressListener>(_pressTarget, listener => listener.OnPointerUp(_pointer));
        // Send skips null, so the Release in End does not repeat an OnPointerUp already sent when
        // the drag began.
        _pressTarget = null;
    }
}
