using Korvani.Common.Gameplay.Movement;

namespace Korvani.Episodes.E13.LifeCycle;

/// <summary>
/// A tadpole that swims after the finger through water with a current: fastest with the current, slowest against it, in between
/// across it. When it turns, it tells whether it now faces into the current.
/// </summary>
public sealed class LifeCycleTadpoleMovement : TouchFollower
{
    private const float Closest = 0.00001f;

    /// <summary>The slowest (x) and the fastest (y) speed, in units a second.</summary>
    public Vector2 MinMaxSpeed { get; set; } = new(5, 15);

    /// <summary>The way the current flows.</summary>
    public Vector3 MovementDirection { get; set; } = new(-1, 0, 0);

    public EngineEvent OnSwimmingAgainstCurrent { get; } = new();

    /// <summary>A held finger leads it on, though it rests.</summary>
    protected override bool FollowsRestingFinger => true;

    public EngineEvent OnNotSwimmingAgainstCurrent { get; } = new();

    /// <summary>The speed towards a target in that direction from the tadpole, for a current in the given direction.</summary>
    public static float SpeedTowards(Vector3 towards, Vector3 current, Vector2 minMax)
    {
        var dx = towards.Length() < Closest ? 0 : Vector3.Normalize(towards).X;
        return minMax.X + (minMax.Y - minMax.X) * MathF.Min(1, MathF.Abs(dx + current.X) * 0.5f);
    }

    public override void UpdatePosition(Vector3 targetPos)
    {
        Speed = SpeedTowards(targetPos - Transform.Position, MovementDirection, MinMaxSpeed);
        base.UpdatePosition(targetPos);
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnHorizontalDirectionChanged.AddListener(() => EvaluateWhenTurned(Lifetime).Forget(), Lifetime);
        Evaluate();
    }

    /// <summary>The turn is told before the look is flipped: the facing is read once it has been.</summary>
    private async Task EvaluateWhenTurned(CancellationToken token)
    {
        await Wait.NextFrame(token);
        Evaluate();
    }

    /// <summary>A look facing right (its x scale positive) swims into a current that flows left.</summary>
    private void Evaluate()
    {
        if (MovementDirection == Vector3.Zero)
            return;
        if (Transform.LocalScale.X > 0)
            OnSwimmingAgainstCurrent.Invoke();
        else
            OnNotSwimmingAgainstCurrent.Invoke();
    }
}
