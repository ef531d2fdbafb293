/*
 * Lets a pressed button follow the pointer along the segment between two edges, which SetEdges
 * must supply before a drag. The input handlers only record the selection, the grab offset and the
 * desired point; OnFixedUpdate does the moving and then refreshes the two blocked flags. Both
 * steps rest on FreeDistanceTowards, which casts rays ahead of the button's box. Events go out
 * only when a flag or the moving state changes, except TouchUp, which follows the release of a
 * selected button.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Rails;

/// <summary>
/// The piece that the child drags along a rail, and that stops before any collider in its way. "Right" is the rail's -y end, however
/// the rail is turned.
/// </summary>
public sealed class RailSliderButton : BaseBehaviour
{
    /// <summary>
    /// Used twice: each ray starts this far ahead of its corner, and a blocked slide stops this
    /// much short of the free distance.
    /// </summary>
    private const float Skin = 0.01f;

    [Inject] private InputService _inputService = null!;

    private Vector2 _min;
    private Vector2 _max;
    private Vector2 _mouseStartOffset;
    private Vector2? _desiredPosition;
    private bool _isSelected;
    private bool _isMoving;

    public bool CanBeBlocked { get; set; } = true;
    public float BlockDistance { get; set; } = 0.03f;
    public EngineEvent TouchUp { get; } = new();
    public EngineEvent StartedMoving { get; } = new();
    public EngineEvent StoppedMoving { get; } = new();
    public EngineEvent<bool> CanMoveRight { get; } = new();
    public EngineEvent<bool> CanMoveLeft { get; } = new();
    public bool IsBlockedRight { get; private set => Report(ref field, value, CanMoveRight); }
    public bool IsBlockedLeft { get; private set => Report(ref field, value, CanMoveLeft); }

    private Vector2 Place => Transform.Position.XY();

    public void SetEdges(Vector2 minEdges, Vector2 maxEdges)
    {
        (_min, _max) = (minEdges, maxEdges);
        // Judged by the distance to the ends alone; colliders count from the next physics step on.
        IsBlockedRight = Place.IsNear(_max, BlockDistance);
        IsBlockedLeft = Place.IsNear(_min, BlockDistance);
    }

    /// <summary>
    /// The free distance is capped at the distance to the goal, so the two are equal when nothing
    /// is in the way.
    /// </summary>
    public bool CanBeMoved(Vector2 position) => FreeDistanceTowards(position) >= Vector2.Distance(Place, position);

    protected override void OnStart()
    {
        _inputService.MouseWorldPosition.Where(_ => _isSelected && IsActiveAndEnabled).Subscribe(UpdatePosition, CancellationToken);
        _inputService.OnMouseDownEvent.Where(_ => _inputService.IsMouseOnObject(SceneObject)).Subscribe(OnTouchDown, CancellationToken);
        _inputService.OnMouseUpEvent.Subscribe(_ => OnTouchUp(), CancellationToken);
    }

    protected override void OnFixedUpdate()
    {
        if (_desiredPosition is { } desired)
            SlideTowards(OnRail(desired));
        // Read after the slide, so that the flags describe the new place.
        IsBlockedRight = FreeDistanceTowards(_max) < BlockDistance;
        IsBlockedLeft = FreeDistanceTowards(_min) < BlockDistance;
    }

    private static void Report(ref bool isBlocked, bool value, EngineEvent<bool> canMove)
    {
        if (isBlocked == value)
            return;
        isBlocked = value;
        // The event says whether the button can move, the opposite of the flag.
        canMove.Invoke(!value);
    }

    private Vector2 OnRail(Vector2 point) => Vectors.NearestOnSegment(point, _min, _max);

    /// <summary>
    /// Keeps the button from jumping to the finger when it is grabbed off its middle.
    /// </summary>
    private void OnTouchDown(Vector3 finger) => (_mouseStartOffset, _isSelected) = (OnRail(finger.XY()) - Place, true);

    private void UpdatePosition(Vector3 finger) => _desiredPosition = finger.XY() - _mouseStartOffset;

    private void OnTouchUp()
    {
        // The release is heard wherever it happens, so only a selected button reports it.
        if (_isSelected)
            TouchUp.Invoke();
        (_isSelected, _desiredPosition) = (false, null);
        SetMoving(false);
    }

    private void SlideTowards(Vector2 goal)
    {
        var isFree = !CanBeBlocked || CanBeMoved(goal);
        // With 0.5 free on the way to a goal 2 away, it moves 0.49. The lower bound of 0 keeps a
        // gap smaller than the skin from giving a negative step.
        var reached = isFree ? goal : Vectors.MoveTowards(Place, goal, MathF.Max(0, FreeDistanceTowards(goal) - Skin));
        Transform.Position = reached.ToVector3();
        // Moving means that the way is free, so a button held still on a free rail still counts as
        // moving.
        SetMoving(isFree);
    }

    private void SetMoving(bool isMoving)
    {
        if (_isMoving == isMoving)
            return;
        _isMoving = isMoving;
        (isMoving ? StartedMoving : StoppedMoving).Invoke();
    }

    /// <summary>Looks ahead from the two leading corners.</summary>
    private float FreeDistanceTowards(Vector2 goal)
    {
        var way = goal - Place;
        if (goal.IsNear(Place))
            return way.Length();
        var box = Require<BoxCollider>();
        // Picks the box's edge that faces the goal: +y when the way runs along the rail's up axis,
        // -y when against it.
        var front = MathF.CopySign(box.Size.Y / 2, Vector2.Dot(way, Transform.Up.XY()));
        return MathF.Min(
            Cast(box.Offset + new Vector2(-box.Size.X / 2, front), way), Cast(box.Offset + new Vector2(box.Size.X / 2, front), way));
    }

    private float Cast(Vector2 localCorner, Vector2 way)
    {
        var origin = Transform.TransformPoint(localCorner.ToVector3()).XY() + (way.Normalized() * Skin);
        // The button's own colliders and those of its children are left out. Appending the full
        // length caps the result and gives Min a value when nothing is hit.
        return PhysicsQuery.RaycastAll(origin, way.Normalized(), way.Length())
            .Where(hit => hit.Collider.Transform != Transform && !hit.Collider.Transform.IsChildOf(Transform))
            .Select(hit => hit.Distance)
            .Append(way.Length())
            .Min();
    }
}
