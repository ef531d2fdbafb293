/*
 * A press on the tray arms it, and OnUpdate waits for the pointer to leave the tray's object.
 * InstantiateSceneObject then makes the copy at the pointer and hands the drag to the copy's
 * DraggableComponent, if it has one. A release while still on the tray cancels instead.
 */
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>A tray with a collider: a finger that presses it and leaves it drags on a new copy of the template.</summary>
public class InstantiateSceneObjectByDragFromUIComponent : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    /// <summary>
    /// True from the press until the pointer leaves the tray or is released, not while the copy is
    /// being dragged.
    /// </summary>
    private bool _isDragging;

    public SceneObject? InstantiatedSceneObjectTemplate { get; set; }
    public TransformReference? ParentTransformTarget { get; set; }
    public bool CanBeDragged { get; set; } = true;
    public GenericKorEvent<SceneObject> OnInstantiatedSceneObjectEvent { get; } = new();
    public KorEvent OnDragStartedEvent { get; } = new();
    public KorEvent OnDragCancelledEvent { get; } = new();
    public GenericKorEvent<bool> OnDragEnabledEvent { get; } = new();
    public GenericKorEvent<bool> OnDragDisabledEvent { get; } = new();

    protected InputService InputService => _inputService;

    /// <summary>
    /// Both events fire on each call, with opposite values: false sends false to OnDragEnabledEvent
    /// and true to OnDragDisabledEvent. Setting CanBeDragged directly raises neither.
    /// </summary>
    public void SetCanBeDragged(bool canBeDragged)
    {
        CanBeDragged = canBeDragged;
        OnDragEnabledEvent.Invoke(canBeDragged);
        OnDragDisabledEvent.Invoke(!canBeDragged);
    }

    public void InstantiateSceneObject()
    {
        if (InstantiatedSceneObjectTemplate is not { } template || ParentTransformTarget?.Value is not { } parent)
            return;
        var copy = InstantiateWithInstaller(template, parent);
        copy.Transform.Position = _inputService.MouseWorldPosition.Value;
        if (copy.GetInChildren<DraggableComponent>() is { } draggable)
        {
            // The copy is already at the pointer, so that becomes its initial position. The layer
            // must be recorded before ForceStartDrag, since SetInitialSortLayer does nothing
            // during a drag.
            draggable.SetInitialPosition();
            draggable.SetInitialSortLayer();
            draggable.ForceStartDrag();
        }

        // Raised last, so listeners get a copy that is in place and, if draggable, already in its
        // drag.
        OnInstantiatedSceneObjectEvent.Invoke(copy);
    }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent
            .Where(_ => CanBeDragged && _inputService.IsMouseOnObject(SceneObject))
            .SubscribeBlind(OnInputServiceMouseDown, Lifetime);
        _inputService.OnMouseUpEvent.Where(_ => _isDragging).SubscribeBlind(OnInputServiceMouseUp, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (!CanBeDragged || !_inputService.InputEnabled || !_isDragging || _inputService.IsMouseOnObject(SceneObject))
            return;
        // Cleared before the copy is made, so one press yields at most one copy and the later
        // release raises no cancel event.
        _isDragging = false;
        InstantiateSceneObject();
    }

    private void OnInputServiceMouseDown()
    {
        _isDragging = true;
        OnDragStartedEvent.Invoke();
    }

    private void OnInputServiceMouseUp()
    {
        _isDragging = false;
        // If dragging was switched off during the press, the release disarms the tray silently.
        if (CanBeDragged)
            OnDragCancelledEvent.Invoke();
    }
}
