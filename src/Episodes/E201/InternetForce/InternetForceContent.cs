using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E201.InternetForce;

/// <summary>
/// A piece of internet content, a kind one or an unkind one, drifting towards Leo. It bounces off the screen's edges, off Leo's shield
/// and, where the scene wants it, off other pieces; what reaches Leo changes the goal: a kind piece raises it, an unkind one lowers it
/// by half as much. A piece that has bounced off the edges often enough leaves without changing anything.
/// </summary>
public sealed class InternetForceContent : Behaviour
{
    private const float Tiny = 0.00001f;
    private Vector3 _direction;
    private int _currentBounce;

    public required FloatVariable Goal { get; set; }

    /// <summary>The decay rate of the frame-rate independent smoothing that moves the piece along its heading.</summary>
    public required FloatVariable Speed { get; set; }

    public required FloatVariable GoalChange { get; set; }
    public required TransformVariable Target { get; set; }
    public required BoolVariable BounceFromContent { get; set; }
    public string BounceFromContentTag { get; set; } = "Content";

    /// <summary>The largest offset, along x and along y, from the target's place that the piece aims at.</summary>
    public float TargetOffset { get; set; }

    public int BounceLimit { get; set; } = 3;

    /// <summary>The world area, as (minimum, maximum); a piece outside it aims at the target again.</summary>
    public Vector2 XRange { get; set; } = new(-11, 11);

    public Vector2 YRange { get; set; } = new(-6.5f, 6.5f);

    public bool IsPositive { get; set; }

    public KorEvent DespawnEvent { get; } = new();
    public KorEvent NeutralEvent { get; } = new();
    public KorEvent CorrectEvent { get; } = new();
    public KorEvent WrongEvent { get; } = new();
    public KorEvent PositiveContentBounceEvent { get; } = new();
    public KorEvent NegativeContentBounceEvent { get; } = new();

    public Vector3 Direction => _direction;

    /// <summary>Gone from play: it has reached the target or bounced off the edges for the last time.</summary>
    public bool IsDespawned { get; private set; }

    public void SetRandomDirectionToTarget()
    {
        var offset = new Vector3(Rng.Range(-TargetOffset, TargetOffset), Rng.Range(-TargetOffset, TargetOffset), 0);
        _direction = Target.RuntimeValue!.Position + offset - Transform.Position;
    }

    public void BounceEdge(Collider col)
    {
        Bounce(col);
        _currentBounce++;
        if (_currentBounce >= BounceLimit)
            Despawn(fromBounce: true);
    }

    public void BounceContent(Collider col) => Bounce(col);

    public void BounceShield(Collider col)
    {
        Bounce(col);
        (IsPositive ? PositiveContentBounceEvent : NegativeContentBounceEvent).Invoke();
    }

    /// <summary>
    /// Stops the piece. From a bounce nothing is counted; otherwise it has reached the target and changes the goal. A piece counts
    /// once: a second contact in the same frame (the target and an edge, say) finds it gone already.
    /// </summary>
    public void Despawn(bool fromBounce)
    {
        if (IsDespawned)
            return;

        IsDespawned = true;
        _direction = Vector3.Zero;
        DespawnEvent.Invoke();
        if (fromBounce)
        {
            NeutralEvent.Invoke();
            return;
        }

        Goal.RuntimeValue += IsPositive ? GoalChange.RuntimeValue : -0.5f * GoalChange.RuntimeValue;
        (IsPositive ? CorrectEvent : WrongEvent).Invoke();
    }

    protected override void OnEnable()
    {
        SetRandomDirectionToTarget();
        if (BounceFromContent.RuntimeValue)
            SceneObject.Tag = BounceFromContentTag;
    }

    protected override void OnUpdate()
    {
        var heading = _direction.Length() > Tiny ? Vector3.Normalize(_direction) : Vector3.Zero;
        var position = Transform.Position;
        Transform.Position = position.LerpDecay(position + heading, Speed.RuntimeValue, Time.DeltaTime);
        var at = Transform.Position;
        if (at.X > XRange.Y || at.X < XRange.X)
            SetRandomDirectionToTarget();
        if (at.Y > YRange.Y || at.Y < YRange.X)
            SetRandomDirectionToTarget();
    }

    private void Bounce(Collider col)
    {
        var own = Transform.Position.XY();
        var away = own - col.ClosestPoint(own);
        var normal = away.Length() > Tiny ? Vector2.Normalize(away) : Vector2.Zero;
        var heading = _direction.XY();
        var reflected = heading - 2 * Vector2.Dot(heading, normal) * normal;
        _direction = new Vector3(reflected, _direction.Z);
    }
}
