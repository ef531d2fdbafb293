/*
 * Moves the camera in each update while a press that began on InputArea is held. The press and
 * release handlers set one flag, and OnUpdate turns the pointer's offset from the area's position
 * into a step.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Cameras;

/// <summary>A joystick for the camera: it drifts towards a held finger, the faster the farther that is from the area's centre.</summary>
public sealed class CameraSwipeMovement : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private bool _mouseDown;
    private bool _cameraMovedForTheFirstTime;

    public required Transform CameraTransform { get; set; }
    public required SceneObject InputArea { get; set; }
    public Vector2 XAxisBounds { get; set; } = new(-10, 10);
    public Vector2 YAxisBounds { get; set; } = new(-10, 10);
    public float CameraSpeed { get; set; } = 0.05f;
    public bool InputAllowed { get; set; } = true;
    public EngineEvent CameraMovedFirstTime { get; } = new();
    public EngineEvent<Vector3> CameraMoving { get; } = new();

    protected override void OnStart()
    {
        // The area is tested only at the press, so the finger may slide off it and go on steering.
        _inputService.OnMouseDownEvent.Subscribe(_ => _mouseDown = InputAllowed && _inputService.IsMouseOnObject(InputArea), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => _mouseDown = false, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (!_mouseDown || !InputAllowed)
            return;
        if (!_cameraMovedForTheFirstTime)
            CameraMovedFirstTime.Invoke();
        _cameraMovedForTheFirstTime = true;
        // An offset of 4 units at a speed of 0.05 moves the camera 0.2 units a second.
        var wish = (_inputService.MouseWorldPosition.Value - InputArea.Transform.Position) * CameraSpeed * Time.DeltaTime;
        var position = CameraTransform.Position;
        var step = new Vector3(StepWithin(position.X, wish.X, XAxisBounds), StepWithin(position.Y, wish.Y, YAxisBounds), 0);
        CameraTransform.Translate(step);
        CameraMoving.Invoke(step);
    }

    /// <summary>
    /// A step that would reach or pass a bound is dropped whole, not shortened: at 9.9 with a bound
    /// of 10, a step of 0.2 gives 0. The other axis can still move.
    /// </summary>
    private static float StepWithin(float from, float step, Vector2 bounds) => from + step > bounds.X && from + step < bounds.Y ? step : 0;
}
