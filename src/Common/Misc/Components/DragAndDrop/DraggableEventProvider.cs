using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>Turns the pointer into drag events for one collider. It moves nothing itself.</summary>
public class DraggableEventProvider : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private Vector3 _mouseDownPosition;
    private bool _draggingEnabled = true;

    public float DragDelayInMilliSeconds { get; set; }

    /// <summary>The object's own collider unless set.</summary>
    public Collider Collider { get => field ?? Get<Collider>()!; set; }

    /// <summary>Without this, draggables that overlap are all taken along.</summary>
    public bool ShouldDragOnlyTopmostCollider { get; set; }

    public bool BlocksDragStartOverUI { get; set; }

    [NotCopied]
    public bool IsDragging { get; set; }

    /// <summary>Whether a new drag may begin: <see cref="DisableDragging"/> refuses them until <see cref="EnableDragging"/>.</summary>
    public bool IsDraggingEnabled => _draggingEnabled;

    public EngineEvent OnDragStart { get; } = new();
    public EngineEvent<Vector3> OnDragStartPosition { get; } = new();
    public EngineEvent<Vector3> OnDragPosition { get; } = new();

    /// <summary>The movement since the drag began.</summary>
    public EngineEvent<Vector3> OnDragAction { get; } = new();

    public EngineEvent OnDragEnd { get; } = new();
    public KorEvent OnTryDragOnDisabledDraggable { get; } = new();
    public KorEvent OnDragEnabled { get; } = new();
    public KorEvent OnDragDisabled { get; } = new();
    public GenericKorEvent<bool> OnDragEnabledWithValue { get; } = new();
    public GenericKorEvent<bool> OnDragDisabledWithValue { get; } = new();

    private bool IsTouchOverObject => Collider != null && _inputService.IsMouseOnObject(Collider.SceneObject);

    public void EnableDragging() => SetDraggingEnabled(true);

    /// <summary>Refuses new drags, with <see cref="OnTryDragOnDisabledDraggable"/>. One under way ends without its event.</summary>
    public void DisableDragging() => SetDraggingEnabled(false);

    public void ForceStartDrag()
    {
        _mouseDownPosition = _inputService.MouseWorldPosition.Value;
        IsDragging = true;
        OnDragStart.Invoke();
    }

    public void ForceEndDrag()
    {
        var wasDragging = IsDragging;
        IsDragging = false;
        if (wasDragging && _draggingEnabled)
            OnDragEnd.Invoke();
    }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent
            .Where(_ => Enabled && IsTouchOverObject && Collider.IsActiveAndEnabled)
            .SubscribeBlind(HandleMouseDown, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(HandleMouseUp, Lifetime);
        _inputService.MouseWorldPosition.Where(_ => IsDragging && Enabled).Subscribe(HandleDrag, Lifetime);
    }

    private void HandleMouseDown()
    {
        if (!_draggingEnabled)
            OnTryDragOnDisabledDraggable.Invoke();
        else if (!BlocksDragStartOverUI || !_inputService.IsOverUIElement())
            StartDragDelayed().Forget();
    }

    // It resumes before the pointer's next move, so that a quick finger cannot slip off an object that it has pressed.
    private async Task StartDragDelayed()
    {
        await Wait.NextFrame(Lifetime, FramePhase.Input);
        if (DragDelayInMilliSeconds > 0)
            await Wait.Milliseconds(DragDelayInMilliSeconds, Lifetime, FramePhase.Input);
        if (!_inputService.IsMouseDown.Value || !IsTouchOverObject)
            return;
        if (ShouldDragOnlyTopmostCollider && _inputService.GetTopMostSceneObject() != Collider.SceneObject)
            return;
        ForceStartDrag();
        OnDragStartPosition.Invoke(_mouseDownPosition);
    }

    private void HandleDrag(Vector3 position)
    {
        OnDragPosition.Invoke(position);
        OnDragAction.Invoke(position - _mouseDownPosition);
    }

    private void HandleMouseUp()
    {
        if (Enabled)
            ForceEndDrag();
        else
            IsDragging = false;
    }

    private void SetDraggingEnabled(bool isEnabled)
    {
        _draggingEnabled = isEnabled;
        (isEnabled ? OnDragEnabled : OnDragDisabled).Invoke();
        OnDragEnabledWithValue.Invoke(isEnabled);
        OnDragDisabledWithValue.Invoke(!isEnabled);
    }
}
