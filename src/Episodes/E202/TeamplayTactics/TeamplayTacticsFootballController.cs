/*
 * Moves the ball by setting its body's velocity and turns trigger contacts into events. Setup must
 * run first: it sets LastTeammate, which teleporting and moving dereference without a check. A
 * kick leaves through MoveInDirection, and OnTriggerEnter ends the flight by stopping the ball,
 * placing it and raising the matching event. The last teammate's HasBall decides whether
 * MoveInDirection kicks or returns the ball.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.TeamplayTactics;

/// <summary>
/// The ball: it rests with a teammate, flies straight where it was kicked, and tells what it reached: the goal, a teammate, one of the
/// other team, or the edge of the pitch, which puts it back with the last teammate.
/// </summary>
public sealed class TeamplayTacticsFootballController : Behaviour, ITriggerEnter
{
    private const float Shortest = 0.00001f;
    /// <summary>
    /// True from the contact with the other team until MoveInDirection sends the ball back.
    /// Meanwhile further contacts with that team raise no second wrong pass, and teammates cannot
    /// take the ball.
    /// </summary>
    private bool _isOwnedByEnemy;

    public required Body Rigidbody { get; set; }
    public required Vector3Variable AimingDirection { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 10;

    public EngineEvent OnGoalEvent { get; } = new();
    public EngineEvent OnWrongPassEvent { get; } = new();
    public EngineEvent OnOutOfFieldEvent { get; } = new();
    public EngineEvent OnPass { get; } = new();

    /// <summary>The ball reached another teammate than the one who kicked it.</summary>
    public EngineEvent OnSuccessfullPass { get; } = new();

    public TeamplayTacticsTeammate? LastTeammate { get; private set; }

    public bool IsOwnedByEnemy => _isOwnedByEnemy;

    public bool IsMoving => Rigidbody.Velocity != Vector2.Zero;

    public void Setup(TeamplayTacticsTeammate teammate)
    {
        LastTeammate = teammate;
        TeleportToLastDefender();
        SceneObject.SetActive(true);
    }

    public void TeleportToLastDefender()
    {
        StopBallMovement();
        Transform.Position = LastTeammate!.FootballRoot.Transform.Position with { Z = Transform.Position.Z };
        LastTeammate.HasBall = true;
    }

    public void MoveInDirection()
    {
        var last = LastTeammate!;
        if (last.HasBall)
        {
            // The kick starts at the holder's middle, not at the resting place beside them. The
            // aim is used at its given length: (1, 0) at Speed 10 gives (10, 0), a shorter aim a
            // slower ball.
            Transform.Position = last.Transform.Position with { Z = Transform.Position.Z };
            Rigidbody.Velocity = AimingDirection.RuntimeValue.XY() * Speed;
            return;
        }

        _isOwnedByEnemy = false;
        var back = (last.Transform.Position - Transform.Position).XY();
        // Normalizing a zero vector gives NaN, so a ball already at the teammate gets zero
        // velocity instead.
        Rigidbody.Velocity = (back.Length() <= Shortest ? Vector2.Zero : Vector2.Normalize(back)) * Speed;
    }

    public void StopBallMovement() => Rigidbody.Velocity = Vector2.Zero;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag("Target"))
        {
            OnGoalEvent.Invoke();
            StopBallMovement();
            SceneObject.SetActive(false);
        }
        else if (other.HasTag("Enemy"))
        {
            if (_isOwnedByEnemy)
                return;

            _isOwnedByEnemy = true;
            StopBallMovement();
            var enemy = other.SceneObject.Get<TeamplayTacticsCharacter>() ?? other.GetInParent<TeamplayTacticsCharacter>()!;
            Transform.Position = enemy.FootballRoot.Transform.Position with { Z = Transform.Position.Z };
            OnWrongPassEvent.Invoke();
        }
        else if (other.HasTag("Obstacle"))
        {
            TeleportToLastDefender();
            OnOutOfFieldEvent.Invoke();
        }
        else if (other.GetInParent<TeamplayTacticsTeammate>() is { } teammate && !_isOwnedByEnemy)
        {
            // Compared before LastTeammate changes, so a ball coming back to its kicker raises
            // only OnPass. Listeners to both events still see the previous teammate.
            if (teammate != LastTeammate)
                OnSuccessfullPass.Invoke();
            OnPass.Invoke();
            LastTeammate = teammate;
            TeleportToLastDefender();
        }
    }
}
