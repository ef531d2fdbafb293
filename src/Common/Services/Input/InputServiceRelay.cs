using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Services.Input;

/// <summary>Offers the pointer's world positions as events that a scene can wire.</summary>
public sealed class InputServiceRelay : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private Vector3 _lastMousePosition;

    public EngineEvent<Vector3> OnMouseDownEvent { get; } = new();
    public EngineEvent<Vector3> OnMouseUpEvent { get; } = new();
    public EngineEvent<Vector3> MouseWorldPositionChange { get; } = new();

    /// <summary>Raised every frame while the pointer is down. The first of a press is measured from where the last one ended.</summary>
    public GenericKorEvent<Vector3> MousePositionDelta { get; } = new();

    protected override void OnInstatiationComplete()
    {
        _inputService.OnMouseDownEvent.Subscribe(OnMouseDownEvent.Invoke, Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(OnMouseUpEvent.Invoke, Lifetime);
        _inputService.MouseWorldPosition.Subscribe(MouseWorldPositionChange.Invoke, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (!_inputService.IsMouseDown.Value)
            return;
        var position = _inputService.MouseWorldPosition.Value;
        MousePositionDelta.Invoke(position - _lastMousePosition);
        _lastMousePosition = position;
    }
}
