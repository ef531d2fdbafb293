/*
 * Reports how far the pointer has turned around CenterTransform during a drag that began on
 * Collider. StartRotation notes the press, Rotate raises two angles for each move, one from the
 * press and one from the previous point, and EndRotation closes the drag. Moves and releases are
 * filtered by _isRotating alone, so the finger may leave the collider without ending the drag.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.Touching;

/// <summary>Turns a drag around a centre into clockwise degrees. It turns nothing itself.</summary>
public sealed class Rotatable : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private bool _isRotating;
    private Vector3 _mouseDownPosition;
    private Vector3 _lastMousePosition;

    public bool InvertAngle { get; set; }
    public Transform CenterTransform { get => field ?? Transform; set; }
    public Collider Collider { get => field ?? Require<Collider>(); set; }

    /// <summary>The angle from the press, never more than half a turn.</summary>
    public EngineEvent<float> OnChangeRotationAction { get; } = new();

    /// <summary>The angle of the last step; these add up to full turns.</summary>
    public GenericKorEvent<float> OnChangeDeltaRotationAction { get; } = new();

    public EngineEvent OnRotationStartAction { get; } = new();
    public EngineEvent OnRotationEndAction { get; } = new();

    public void TestRotationStarted() => Log.Info("Rotation Start", this);

    public void TestRotationEnded() => Log.Info("Rotation End", this);

    public void TestRotation(float amount) => Log.Info($"Rotation {amount}", this);

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Where(_ => _inputService.IsMouseOnObject(Collider.SceneObject)).Subscribe(StartRotation, Lifetime);
        _inputService.OnMouseUpEvent.Where(_ => _isRotating).SubscribeBlind(EndRotation, Lifetime);
        _inputService.MouseWorldPosition.Where(_ => _isRotating).Subscribe(Rotate, Lifetime);
    }

    private void StartRotation(Vector3 position)
    {
        // Both points start at the press, so the first step is measured from there.
        _mouseDownPosition = _lastMousePosition = position;
        _isRotating = true;
        OnRotationStartAction.Invoke();
    }

    private void Rotate(Vector3 position)
    {
        // Taken before the events are raised, so a listener that moves the centre does not alter
        // this step.
        var step = AngleBetween(_lastMousePosition, position);
        // After two steps of 100 degrees the deltas add up to 200, while the angle from the press
        // cannot pass 180.
        OnChangeRotationAction.Invoke(AngleBetween(_mouseDownPosition, position));
        OnChangeDeltaRotationAction.Invoke(step);
        _lastMousePosition = position;
    }

    private void EndRotation()
    {
        _isRotating = false;
        OnRotationEndAction.Invoke();
    }

    private float AngleBetween(Vector3 from, Vector3 to)
    {
        // Read at each call, so the centre may move during a drag.
        var center = CenterTransform.Position;
        var angle = TransformationHelper.EulerRotationOfTwoVectors(from - center, to - center).Z;
        // Applies to both events: an angle of 30 is reported as -30.
        return InvertAngle ? -angle : angle;
    }
}
