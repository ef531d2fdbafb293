/*
 * Reads the pointer from the input service in each frame and, while it is down and off the UI,
 * first corrects the facing and the tilt and then moves towards it. UpdatePosition is the part
 * that a subclass replaces to move in another way. The facing is kept in _isMouseOnRight, which
 * CheckDirection updates and Tilt reads, so their order matters. Letting go ends the movement
 * through Rest.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>Moves towards the finger while that moves, turning round and tilting to face it.</summary>
public class TouchFollower : BaseBehaviour
{
    private const float OriginRadius = 0.01f;

    [Inject] private InputService _inputService = null!;

    private Vector3 _previousPosition;
    private float _previousFlipTime;
    private float _initialVerticalPosition;
    private bool _isMoving;
    private bool _isMouseOnRight;
    private bool _isFirstCheckDone;

    public float Speed { get; set; }
    public bool IsFacingRightByDefault { get; set; }

    /// <summary>Neither turns round nor tilts, and so also follows a resting finger.</summary>
    public bool LockRotation { get; set; }

    public bool FlipScale { get; set; }
    public float RotationLerpSpeed { get; set; } = 5;
    public float RotationClampValue { get; set; } = 15;
    public float FlipDistanceThreshold { get; set; } = 0.01f;
    public float FlipTimeThreshold { get; set; } = 0.1f;
    public bool LockVerticalPosition { get; set; }
    public bool HasHorizontalLimit { get; set; }
    public float LeftLimit { get; set; }
    public float RightLimit { get; set; }
    public float MinimumDistanceThreshold { get; set; } = 0.1f;
    public bool AllowFollowing { get; set; } = true;
    public EngineEvent OnStartMoving { get; } = new();
    public EngineEvent OnStopMoving { get; } = new();
    public EngineEvent OnHorizontalDirectionChanged { get; } = new();

    /// <summary>
    /// True makes OnUpdate act in every frame of a touch, which a subclass needs if it must keep
    /// pushing.
    /// </summary>
    protected virtual bool FollowsRestingFinger => false;

    /// <summary>
    /// Takes the height to which LockVerticalPosition holds the object; call it again after placing
    /// the object elsewhere.
    /// </summary>
    public void Initialize() => _initialVerticalPosition = Transform.Position.Y;

    public virtual void UpdatePosition(Vector3 targetPos)
    {
        if (LockVerticalPosition)
            targetPos.Y = _initialVerticalPosition;
        if (HasHorizontalLimit)
            targetPos.X = Maths.Clamp(targetPos.X, LeftLimit, RightLimit);
        // Measured after the lock and the limits, so a finger far outside the limits doesn't keep
        // an object moving that is already at the edge.
        if (Vector3.Distance(targetPos, Transform.Position) >= MinimumDistanceThreshold)
            Transform.Position = Vectors.MoveTowards(Transform.Position, targetPos, Speed * Time.DeltaTime);
    }

    /// <summary>
    /// Every release raises OnStopMoving, even if no movement had begun.
    /// </summary>
    protected override void OnInstatiationComplete() => _inputService.OnMouseUpEvent.Subscribe(_ => Rest(), CancellationToken);

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        // The injection test comes first, because the service is null until then.
        if (!InjectionComplete || !AllowFollowing || !_inputService.IsMouseDown.Value || _inputService.IsOverUIElement())
            return;
        if (!_isMoving)
        {
            _isMoving = true;
            OnStartMoving.Invoke();
        }
        var target = _inputService.MouseWorldPosition.Value;
        // The first check is made only when rotation is unlocked, so with LockRotation a resting
        // finger doesn't end the frame here.
        if ((_isFirstCheckDone && !FollowsRestingFinger && target == _previousPosition) || target.Length() < OriginRadius)
            return;
        if (!LockRotation)
        {
            CheckDirection(target);
            Tilt(target);
        }
        UpdatePosition(target);
        // Stored last, because CheckDirection still compares the target with the former one.
        if (!FollowsRestingFinger)
            _previousPosition = target;
    }

    private void Rest()
    {
        _isMoving = false;
        OnStopMoving.Invoke();
    }

    private void CheckDirection(Vector3 target)
    {
        if (!_isFirstCheckDone)
        {
            (_isFirstCheckDone, _previousPosition, _isMouseOnRight) = (true, target, target.X >= Transform.Position.X);
            // The first contact compares with the default facing: a finger on the right turns an
            // object that faces left by default.
            if (_isMouseOnRight != IsFacingRightByDefault)
                TurnRound();
            return;
        }
        // Ignores small shifts and checks that follow too soon, so that the object doesn't flicker
        // when the finger is near its centre.
        if (Vector3.Distance(target, _previousPosition) < FlipDistanceThreshold || Time.Elapsed - _previousFlipTime < FlipTimeThreshold)
            return;
        // Set even if the side turns out to be the same, so the time limits the checks and not
        // just the turns.
        _previousFlipTime = Time.Elapsed;
        if (_isMouseOnRight == (target.X > Transform.Position.X))
            return;
        _isMouseOnRight = !_isMouseOnRight;
        TurnRound();
        // Mirrors the tilt along with the facing, 10 degrees becoming -10, so that Tilt goes on
        // from a matching pose.
        Transform.EulerAngles = Transform.EulerAngles.WithZ(-Transform.EulerAngles.Z);
    }

    private void TurnRound()
    {
        // Raised without FlipScale too, so that listeners can do the turning themselves.
        OnHorizontalDirectionChanged.Invoke();
        if (FlipScale)
            Transform.LocalScale *= new Vector3(-1, 1, -1);
    }

    private void Tilt(Vector3 target)
    {
        // Measured from the side faced: for a finger up and to the left at (-1, 1) the angle is
        // -45, which a clamp of 15 makes -15.
        var angle = Vectors.SignedAngle(_isMouseOnRight ? Vector2.UnitX : -Vector2.UnitX, (target - Transform.Position).XY());
        var tilt = Rotations.AroundZ(Maths.Clamp(angle, -RotationClampValue, RotationClampValue));
        // Covers a share of the turn left, 0.1 at speed 5 and a frame of 0.02 seconds; the clamp
        // keeps a long frame from overshooting.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, tilt, Maths.Clamp01(RotationLerpSpeed * Time.DeltaTime));
    }
}
