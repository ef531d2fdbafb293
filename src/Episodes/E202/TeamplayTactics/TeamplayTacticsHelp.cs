using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E202.TeamplayTactics;

/// <summary>
/// Finds the next kick on the shortest way to the goal, passing from friend to friend along straight lines that none of the other
/// team stands on, and shows it with the stylus.
/// </summary>
public sealed class TeamplayTacticsHelp : Behaviour
{
    /// <summary>How near a player may stand to the ball's way without touching the ball.</summary>
    public const float Clearance = 1.5f;

    public required TeamplayTacticsTransitionHandler Rounds { get; set; }
    public required TeamplayTacticsFootballController Ball { get; set; }
    public required TeamplayTacticsInactivityHelpMover Mover { get; set; }
    public required Transform Goal { get; set; }
    public required StylusDragHelp Pen { get; set; }
    public required Transform To { get; set; }

    /// <summary>Where the player with the ball should kick now, or nothing while the ball is not with a friend.</summary>
    public Vector3? NextTarget()
    {
        if (Rounds.Current is not { } round || Ball.LastTeammate is not { HasBall: true } holder || !Ball.SceneObject.ActiveSelf
            || Ball.IsMoving)
            return null;

        var players = round.RoundRoot.GetAllInChildren<TeamplayTacticsCharacter>();
        var friends = players.OfType<TeamplayTacticsTeammate>().ToList();
        var from = new Dictionary<TeamplayTacticsTeammate, TeamplayTacticsTeammate?> { [holder] = null };
        var queue = new Queue<TeamplayTacticsTeammate>([holder]);
        while (queue.TryDequeue(out var at))
        {
            if (IsClear(at.Transform.Position, Goal.Position, players, except: at))
                return FirstStep(from, at) is { } first ? first.Transform.Position : Goal.Position;

            foreach (var next in friends.Where(friend => !from.ContainsKey(friend)
                && IsClear(at.Transform.Position, friend.Transform.Position, players, at, friend)))
            {
                from[next] = at;
                queue.Enqueue(next);
            }
        }

        return Goal.Position;
    }

    public void Show()
    {
        if (NextTarget() is not { } target)
            return;

        Mover.MoveTutorialToFootballHolder();
        var at = Mover.HelpMovableObject.Transform.Position;
        To.Position = at + Vector3.Normalize((target - at) with { Z = 0 }) * 2.5f;
        Pen.PerformDragAnimation();
    }

    /// <summary>The friend to pass to first on the way that ends at <paramref name="last"/>, or none when the
    /// holder shoots at once.</summary>
    private static TeamplayTacticsTeammate? FirstStep(Dictionary<TeamplayTacticsTeammate, TeamplayTacticsTeammate?> from,
        TeamplayTacticsTeammate last)
    {
        TeamplayTacticsTeammate? step = null;
        for (var at = last; from[at] is { } before; at = before)
            step = at;
        return step;
    }

    private static bool IsClear(Vector3 start, Vector3 end, IEnumerable<TeamplayTacticsCharacter> players,
        params TeamplayTacticsCharacter[] except) =>
        players.Where(player => !except.Contains(player))
            .All(player => Distance(player.Transform.Position.XY(), start.XY(), end.XY()) > Clearance);

    private static float Distance(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = Math.Clamp(Vector2.Dot(point - a, b - a) / MathF.Max((b - a).LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(point, a + along * (b - a));
    }
}
