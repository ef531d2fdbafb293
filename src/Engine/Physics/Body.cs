namespace Korvani.Engine.Physics;

public enum BodyKind
{
    /// <summary>Falls, is pushed and is stopped by solid colliders.</summary>
    Dynamic,

    /// <summary>Goes where its velocity or its moves take it, and pushes dynamic bodies aside.</summary>
    Kinematic,

    Static,
}

[Flags]
public enum BodyLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
    Position = X | Y,
    All = Position | Rotation,
}

/// <summary>
/// Lets physics move an object in x and y, together with the colliders on and below it. Setting its transform teleports it.
/// Angles are degrees, anticlockwise.
/// </summary>
public sealed class Body : Behaviour
{
    private Vector2 _force;
    private float _torque;
    private Vector2? _targetPosition;
    private float? _targetAngle;

    public BodyKind Kind { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public BodyLocks Locks { get; set; }

    /// <summary>While false, the body rests and neither contacts nor queries find its colliders.</summary>
    public bool Simulated
    {
        get;
        set
        {
            if (field != value && IsActiveAndEnabled)
                PhysicsWorld.Current.ExamineAgain();
            field = value;
        }
    } = true;

    [NotCopied]
    public Vector2 Velocity { get; set; }

    [NotCopied]
    public float AngularVelocity { get; set; }

    [NotCopied]
    public Vector2 Position
    {
        get => Transform.Position.XY();
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    [NotCopied]
    public float Angle
    {
        get => float.RadiansToDegrees(Pose.Of(Transform).Angle);
        set => Transform.Rotation = Quaternion.Normalize(Rotations.AroundZ(value - Angle) * Transform.Rotation);
    }

    internal bool IsDynamic => Simulated && Kind == BodyKind.Dynamic;

    /// <summary>Pushes during the next physics step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    /// <summary>Changes the velocity of a dynamic body at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Travels there during the next physics step and stops. A dynamic body is held up by what is in the way.</summary>
    public void MoveTo(Vector2 position) => _targetPosition = position;

    /// <summary>Turns to that angle during the next physics step and stops.</summary>
    public void TurnTo(float degrees) => _targetAngle = degrees;

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    /// <summary>Turns gravity, forces and requested moves into the velocities of the coming step.</summary>
    internal void BeginStep(Vector2 gravity, float seconds)
    {
        if (!Simulated)
            return;

        if (Kind == BodyKind.Dynamic)
        {
            Velocity = (Velocity + (gravity * GravityScale + _force / Mass) * seconds) / (1 + Damping * seconds);
            AngularVelocity /= 1 + AngularDamping * seconds;
        }

        if (_targetPosition is { } position)
            Velocity = (position - Position) / seconds;
        if (_targetAngle is { } angle)
            AngularVelocity = Maths.DeltaAngle(Angle, angle) / seconds;
        ApplyLocks();
    }

    internal float PendingTorque => _torque;

    /// <summary>Where the step ends for a body that nothing holds up.</summary>
    internal Pose FreePoseAfter(float seconds)
    {
        var pose = Pose.Of(Transform);
        return new Pose(pose.Position + Velocity * seconds, pose.Angle + float.DegreesToRadians(AngularVelocity) * seconds);
    }

    internal void Arrive(Pose pose)
    {
        var now = Pose.Of(Transform);
        var position = Kind == BodyKind.Kinematic ? _targetPosition ?? pose.Position : pose.Position;
        position = new Vector2(IsLocked(BodyLocks.X) ? now.Position.X : position.X, IsLocked(BodyLocks.Y) ? now.Position.Y : position.Y);
        if (position != now.Position)
            Position = position;
        if (!IsLocked(BodyLocks.Rotation) && now.AngleTo(pose.Angle) != 0)
            Angle = float.RadiansToDegrees(pose.Angle);
    }

    internal void EndStep()
    {
        if (_targetPosition != null)
            Velocity = Vector2.Zero;
        if (_targetAngle != null)
            AngularVelocity = 0;
        (_force, _torque, _targetPosition, _targetAngle) = (Vector2.Zero, 0, null, null);
        ApplyLocks();
    }

    internal bool IsLocked(BodyLocks axes) => Kind == BodyKind.Static || (Locks & axes) == axes;

    private void ApplyLocks()
    {
        Velocity = new Vector2(IsLocked(BodyLocks.X) ? 0 : Velocity.X, IsLocked(BodyLocks.Y) ? 0 : Velocity.Y);
        if (IsLocked(BodyLocks.Rotation))
            AngularVelocity = 0;
    }
}
