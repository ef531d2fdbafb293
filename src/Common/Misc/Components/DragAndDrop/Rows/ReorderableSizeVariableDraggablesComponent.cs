/*
 * Lets the items of a row be dragged into another order, keeping them packed along one axis from
 * the row's lower edge. RowListeners leads each item's drag events here: StartDrag takes a
 * snapshot sorted by position and numbers it, SwapWithPassedItems exchanges numbers as the dragged
 * centre moves, and EndDrag puts the items in place and drops the snapshot.
 * GetPositionOffsetByIndex turns the numbers into positions, and GlideAsync tweens items there.
 * The snapshot lasts for one drag, so items added or removed meanwhile count from the next one.
 */
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.DragAndDrop.Rows;

/// <summary>Items of different sizes, packed edge to edge. One that is dragged past another's centre swaps places with it.</summary>
public sealed class ReorderableSizeVariableDraggablesComponent : Behaviour
{
    private const float MinMovementThreshold = 0.1f;

    private readonly RowListeners _listeners = new();
    private List<DraggableDetails> _snapshot = [];
    private DraggableDetails? _current;
    private DraggableComponent? _previousDraggable;
    private Vector3 _minPosition;
    private float _previousCenter;

    /// <summary>In no particular order; that lies in their positions.</summary>
    public List<DraggableComponent> Draggables { get; set; } = [];

    public bool IsHorizontal { get; set; } = true;
    public bool CollectDraggablesFromChildrenOnStartup { get; set; }
    public bool SetPositionsOnDragEnd { get; set; }
    public bool DeactivateDragWhileTween { get; set; } = true;
    public float MoveDuration { get; set; } = 0.4f;

    /// <summary>Half the width of the window around another item's centre.</summary>
    public float CenterSnapThreshold { get; set; } = 0.5f;

    public GenericKorEvent<DraggableComponent> OnDraggableMoveStart { get; } = new();
    public GenericKorEvent<DraggableComponent> OnDraggableMoveEnd { get; } = new();

    private Axis RowAxis => IsHorizontal ? Axis.Horizontal : Axis.Vertical;

    public void AddDraggable(DraggableComponent? draggable)
    {
        if (draggable == null)
            return;
        Draggables.Add(draggable);
        Subscribe(draggable);
    }

    public void AddDraggable(SceneObject sceneObject) => AddDraggable(sceneObject.Get<DraggableComponent>());

    public void RemoveDraggable(DraggableComponent? draggable)
    {
        if (draggable is not null && Draggables.Remove(draggable))
            _listeners.Remove(draggable.DraggableEventProvider);
    }

    public void RemoveDraggable(SceneObject sceneObject) => RemoveDraggable(sceneObject.Get<DraggableComponent>());

    public void ClearDraggables()
    {
        _listeners.Clear();
        Draggables.Clear();
    }

    public void CollectDraggableComponentInChildren()
    {
        ClearDraggables();
        GetAllInChildren<DraggableComponent>().ForEach(AddDraggable);
    }

    /// <summary>During a drag, where the item that now has this place belongs.</summary>
    public Vector3 GetPositionOffsetByIndex(int index)
    {
        // The lower edge of a place is the row's start plus the sizes of the items numbered below
        // it: from 0, with sizes 2, 3 and 4, place 2 starts at 5. Where no item has the index, as
        // when the snapshot is empty between drags, _minPosition is returned.
        var edge = _minPosition.XY().Along(RowAxis) + _snapshot.Where(item => item.Index < index).Sum(item => item.Size);
        return _snapshot.Find(item => item.Index == index)?.WithMinEdgeAt(edge).WithZ(_minPosition.Z) ?? _minPosition;
    }

    protected override void OnStart()
    {
        // Subscribes what the list holds by now; items that join later must come through
        // AddDraggable to be heard.
        if (CollectDraggablesFromChildrenOnStartup)
            CollectDraggableComponentInChildren();
        else
            Draggables.ForEach(Subscribe);
    }

    protected override void OnDestroy() => ClearDraggables();

    private void Subscribe(DraggableComponent item) =>
        _listeners.Add(item.DraggableEventProvider, () => StartDrag(item), SwapWithPassedItems, EndDrag);

    private void StartDrag(DraggableComponent dragged)
    {
        // The item dropped last may still be gliding, and its tween would go on moving it during
        // this drag.
        _previousDraggable?.TransformToMove.KillTweens();
        _snapshot = [.. Draggables.Select(item => new DraggableDetails(item, RowAxis)).OrderBy(item => item.TargetCenter)];
        foreach (var (index, item) in _snapshot.Index())
            item.Index = index;
        _minPosition = _snapshot[0].At(_snapshot[0].TargetMinEdge);
        _current = _snapshot.First(item => item.Target == dragged);
        _previousCenter = _current.CurrentCenter;
    }

    private void SwapWithPassedItems()
    {
        if (_current is not { } dragged)
            return;
        var (from, to) = (_previousCenter, dragged.CurrentCenter);
        _previousCenter = to;
        // Passed items are taken in the order in which they are met. If A in A B C jumps right
        // past both, swapping with B and then C gives B C A; the other way round it would give C A
        // B.
        foreach (var other in to < from ? Enumerable.Reverse(_snapshot) : _snapshot)
        {
            // A gliding item has its collider off and is left alone until it arrives.
            if (other == dragged || !other.Collider.Enabled || !Reaches(other, from, to))
                continue;
            (dragged.Index, other.Index) = (other.Index, dragged.Index);
            // Both numbers must be exchanged before either position is asked for, as a position
            // depends on the sizes before it: sizes 2 and 4 from 0 become 4 at 0 and 2 at 4.
            other.TransformTargetPosition = GetPositionOffsetByIndex(other.Index);
            dragged.TransformTargetPosition = GetPositionOffsetByIndex(dragged.Index);
            GlideAsync(other).Forget();
        }
    }

    /// <summary>Whether a move ended in the window around the other's centre, or jumped across it.</summary>
    private bool Reaches(DraggableDetails other, float from, float to)
    {
        // With a centre of 10 and a threshold of 0.5 the window is 9.5 to 10.5: a move from 9 to
        // 10 ends in it, and one from 9 to 11 jumps across.
        var (low, high) = (other.TargetCenter - CenterSnapThreshold, other.TargetCenter + CenterSnapThreshold);
        return to > high ? from < low : to >= low || from > low;
    }

    private void EndDrag()
    {
        if (_current is not { } dragged)
            return;
        foreach (var item in _snapshot)
        {
            item.TransformTargetPosition = GetPositionOffsetByIndex(item.Index);
            if (item == dragged)
                continue;
            // Stops a glide that is still underway, which would otherwise go on setting the
            // position as well.
            item.Target.TransformToMove.KillTweens();
            item.Target.MoveToPosition(item.TransformTargetPosition);
        }

        if (SetPositionsOnDragEnd)
            GlideAsync(dragged).Forget();
        _previousDraggable = dragged.Target;
        // With no current item, further move and end events do nothing until the next StartDrag.
        _current = null;
        _snapshot = [];
    }

    private async Task GlideAsync(DraggableDetails item)
    {
        var (moved, target) = (item.Target.TransformToMove, item.TransformTargetPosition);
        moved.KillTweens();
        // Without a duration, or for a distance under 0.1, the position is set at once: no events
        // are raised and the collider stays as it was.
        if (MoveDuration <= 0 || Vector3.Distance(moved.Position, target) < MinMovementThreshold)
        {
            moved.Position = target;
            return;
        }

        OnDraggableMoveStart.Invoke(item.Target);
        SetTouchable(item, false);
        await moved.TweenPosition(target, MoveDuration).WaitAsync(Lifetime, TweenCancel.KillAndThrow);
        SetTouchable(item, true);
        OnDraggableMoveEnd.Invoke(item.Target);
    }

    private void SetTouchable(DraggableDetails item, bool isTouchable)
    {
        // Switched whatever DeactivateDragWhileTween says, because SwapWithPassedItems tells a
        // gliding item by it.
        item.Collider.Enabled = isTouchable;
        if (DeactivateDragWhileTween)
            item.Target.IsDraggable = isTouchable;
    }
}
