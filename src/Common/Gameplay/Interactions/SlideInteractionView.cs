/*
 * Works out the handle's track once in OnCreate, then runs a drag through Grab, Move and Release
 * while the step is active. Move holds the handle on the track, and End closes every attempt by
 * raising the outcome event, sending a failed handle back and reporting to the model. The
 * _isDragged flag filters all three subscriptions, so one drag gives one result.
 */
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>Asks the child to slide a handle along one axis up to a target.</summary>
public sealed class SlideInteractionView : GenericInteractionView
{
    private const float ReachedDistance = 0.01f;

    private Vector3 _initialPosition;
    private Vector3 _targetPosition;
    private Bounds _movementBounds;
    private bool _isDragged;

    public required Collider DraggableCollider { get; set; }

    public SlideDirection SlideDirection { get; set; }

    public required Transform SlideTarget { get; set; }

    public bool NeedsToRelease { get; set; } = true;

    public EngineEvent OnStartDragging { get; } = new();

    public EngineEvent OnStopDragging { get; } = new();

    public EngineEvent OnSuccess { get; } = new();

    public EngineEvent OnFail { get; } = new();

    private Transform Handle => DraggableCollider.Transform;

    /// <summary>
    /// Compares X and Y alone, because the target's Z is set to 0 whatever the handle's own Z is.
    /// </summary>
    private bool IsAtTarget => Vector2.Distance(Handle.Position.XY(), _targetPosition.XY()) < ReachedDistance;

    protected override void OnCreate()
    {
        _initialPosition = Handle.Position;
        // Takes only the sliding axis from SlideTarget and the other from the handle, so the
        // target need not be level with it.
        _targetPosition = SlideDirection switch
        {
            SlideDirection.Horizontal => new Vector3(SlideTarget.Position.X, _initialPosition.Y, 0),
            SlideDirection.Vertical => new Vector3(_initialPosition.X, SlideTarget.Position.Y, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(SlideDirection), SlideDirection, null),
        };
        // A box without width across the sliding axis, which makes it a track from start to
        // target.
        _movementBounds = new Bounds(_initialPosition, Vector3.Zero).Including(_targetPosition);
    }

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        WhileActive(InputService.OnObjectSwipedEvent.Where(hit => !_isDragged && hit.SceneObject == Handle.SceneObject), _ => Grab());
        WhileActive(InputService.MouseWorldPosition.Where(_ => _isDragged), Move);
        WhileActive(InputService.OnMouseUpEvent.Where(_ => _isDragged), _ => Release());
    }

    private void Grab()
    {
        _isDragged = true;
        OnStartDragging.Invoke();
    }

    private void Move(Vector3 pointer)
    {
        // Clamps the pointer to the track. For a handle at (1, 2) sliding to x = 5, a pointer at
        // (3, 4) gives (3, 2), and one at (9, 0) gives the target (5, 2) exactly.
        Handle.Position = _movementBounds.ClosestPoint(pointer);
        // Ends the drag without OnStopDragging, which only Release raises.
        if (!NeedsToRelease && IsAtTarget)
            End(isSuccess: true);
    }

    private void Release()
    {
        OnStopDragging.Invoke();
        End(IsAtTarget);
    }

    private void End(bool isSuccess)
    {
        (isSuccess ? OnSuccess : OnFail).Invoke();
        if (!isSuccess)
            Handle.Position = _initialPosition;
        // Lowered before the result is reported, so the finger's lift after a success in Move is
        // not judged again.
        _isDragged = false;
        Model.CompleteAction(isSuccess);
    }
}

public enum SlideDirection
{
    Horizontal,
    Vertical,
}
