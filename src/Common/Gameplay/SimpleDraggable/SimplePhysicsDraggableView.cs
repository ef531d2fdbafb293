using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>A draggable that can be thrown. It falls, bounces off walls and lands on floors, found by their tags as triggers.</summary>
public class SimplePhysicsDraggableView : SimpleDraggableView
{
    private const float ColliderOffset = 0.05f;

    private readonly List<TimeAndPositionDto> _screenPositionsWithTime = [];
    private readonly List<Collider> _wallContacts = [];
    private readonly List<Collider> _floorContacts = [];
    [Inject] private InputService _inputService = null!;
    private Vector3 _currentVelocity;
    private bool _applyPhysics;

    /// <summary>Positive pulls down.</summary>
    public float GravityY { get; set; }

    public float MaxSpeed { get; set; }

    /// <summary>The last seconds of the drag, which make the throw.</summary>
    public float ThrowMovementTimeWindow { get; set; } = 0.2f;

    public float WallBounciness { get; set; } = 0.2f;
    public required string FloorTag { get; set; }
    public required string WallTag { get; set; }
    public bool IsInFloor => _floorContacts.Count > 0;

    /// <summary>Lying still where it was put or fell: neither held nor flying.</summary>
    public bool IsAtRest => !_applyPhysics && Model is { IsSelected: false };

    public void ApplyPhysics(Vector3 initialVelocity) => (_currentVelocity, _applyPhysics) = (initialVelocity, true);

    public virtual void ThrowDraggable() => ApplyPhysics(ThrowVelocity());

    public void ReleaseOnFloor() => Transform.Position += _floorContacts.Select(UpOutOf).Append(Vector3.Zero).MaxBy(way => way.Y);

    public override void MissedRelease() => LetGo();

    public override void SetPosition(Vector3 position)
    {
        ForgetOldSamples();
        _screenPositionsWithTime.Add(new TimeAndPositionDto(Time.Elapsed, _inputService.MouseScreenPosition.Value));
        base.SetPosition(position);
    }

    protected override void Selected() => Rest();

    protected override void UnselectedWithoutMovement() => LetGo();

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        Collider2D.OnTriggerEntered.AddListener(Enter, Lifetime);
        Collider2D.OnTriggerExited.AddListener(Exit, Lifetime);
    }

    protected override void OnFixedUpdate()
    {
        if (!_applyPhysics)
            return;
        var gain = new Vector3(0, -GravityY * Time.FixedDeltaTime, 0);
        TargetTransform.Position += (_currentVelocity + gain / 2) * Time.FixedDeltaTime;
        _currentVelocity += gain;
    }

    private void Rest() => (_currentVelocity, _applyPhysics) = (Vector3.Zero, false);

    private void LetGo()
    {
        var (isInWall, isInFloor) = (_wallContacts.Count > 0, IsInFloor);
        if (isInWall)
        {
            PushOutOf(_wallContacts);
            ApplyPhysics(Vector3.Zero);
        }

        if (isInFloor)
            ReleaseOnFloor();
        else if (!isInWall)
            ThrowDraggable();
    }

    private void Enter(Collider other)
    {
        if (other.HasTag(FloorTag))
            EnterFloor(other);
        else if (other.HasTag(WallTag))
            EnterWall(other);
    }

    private void Exit(Collider other)
    {
        _floorContacts.Remove(other);
        _wallContacts.Remove(other);
    }

    private void EnterFloor(Collider floor)
    {
        if (Model.IsSelected)
        {
            _floorContacts.Add(floor);
            return;
        }

        TargetTransform.Position += UpOutOf(floor);
        Rest();
    }

    /// <summary>
    /// A wall is remembered until it is left, held or not: one touched while the draggable lay or flew, and then pushed into by the
    /// finger, gives no new touch, and the draggable, let go in it, flew on through it.
    /// </summary>
    private void EnterWall(Collider wall)
    {
        _wallContacts.Add(wall);
        if (Model.IsSelected)
            return;
        if (DisplacementOutOf(wall).X != 0)
            _currentVelocity.X *= -WallBounciness;
        else
            _currentVelocity.Y *= -WallBounciness;
    }

    private void PushOutOf(List<Collider> colliders)
    {
        var ways = colliders.Select(DisplacementOutOf).Append(Vector3.Zero).ToList();
        Transform.Position += new Vector3(ways.MaxBy(way => MathF.Abs(way.X)).X, ways.MaxBy(way => MathF.Abs(way.Y)).Y, 0);
    }

    /// <summary>
    /// Onto the top of a floor, however deep in it the draggable is: a floor is left upwards, and never by its end or its underside, the
    /// shorter way out for one near them, past which there is nothing to land on.
    /// </summary>
    private Vector3 UpOutOf(Collider floor) =>
        new(0, floor.Bounds.Max.Y + Collider2D.Bounds.Extents.Y + ColliderOffset - Collider2D.Bounds.Center.Y, 0);

    private Vector3 DisplacementOutOf(Collider other)
    {
        var apart = Collider2D.Bounds.Center - other.Bounds.Center;
        var needed = Collider2D.Bounds.Extents + other.Bounds.Extents + new Vector3(ColliderOffset);
        var x = (apart.X < 0 ? -needed.X : needed.X) - apart.X;
        var y = (apart.Y < 0 ? -needed.Y : needed.Y) - apart.Y;
        return MathF.Abs(x) <= MathF.Abs(y) ? new Vector3(x, 0, 0) : new Vector3(0, y, 0);
    }

    private void ForgetOldSamples() => _screenPositionsWithTime.RemoveAll(sample => Time.Elapsed - sample.Time >= ThrowMovementTimeWindow);

    private Vector3 ThrowVelocity()
    {
        ForgetOldSamples();
        var velocities = _screenPositionsWithTime.Where(sample => sample.Time < Time.Elapsed).Select(VelocitySince).ToList();
        return velocities.Count == 0 ? Vector3.Zero : (velocities.Aggregate(Vector3.Add) / velocities.Count).ClampLength(MaxSpeed);
    }

    private Vector3 VelocitySince(TimeAndPositionDto sample) =>
        (TargetTransform.Position - CameraHelper.GetWorldPositionWithMainCamera(sample.Position.XY())).WithZ(0)
        / (Time.Elapsed - sample.Time);
}
