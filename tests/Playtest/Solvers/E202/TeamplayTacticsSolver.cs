using Korvani.Episodes.E202.TeamplayTactics;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Presses on the friend with the ball and drags towards the next friend on a free way to the goal, or the goal itself.</summary>
public sealed class TeamplayTacticsSolver : Solver<TeamplayTacticsScene>
{
    private const float Aim = 2.5f;

    /// <summary>How near the line of a kick a player takes the ball: the player's reach and the ball's, and a little more.</summary>
    private const float OnTheWay = 1.3f;

    public override async Task Move(Child child)
    {
        var help = child.The<TeamplayTacticsHelp>();
        if (!child.IsInputOn || help.NextTarget() is not { } target || help.Ball.LastTeammate is not { } holder)
        {
            await child.Wait(0.2f);
            return;
        }

        await Kick(child, holder, target);
    }

    /// <summary>
    /// A pass aimed at a player of the other team whom the ball reaches before any friend, while the friend has the ball: a pass that a
    /// friend on the way takes is no wrong choice.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var help = child.The<TeamplayTacticsHelp>();
        if (!child.IsInputOn || help.NextTarget() is not { } target || help.Ball.LastTeammate is not { } holder)
            return false;

        var friends = child.All<TeamplayTacticsTeammate>()
            .Where(friend => friend != holder && friend.SceneObject.ActiveInHierarchy)
            .Select(static friend => friend.Transform.Position).ToList();
        var others = child.All<TeamplayTacticsCharacter>()
            .Where(static player => player.SceneObject.Tag == "Enemy" && player.SceneObject.ActiveInHierarchy)
            .Where(player => !friends.Exists(friend => IsOnTheWay(holder.Transform.Position, player.Transform.Position, friend)))
            .Select(static player => (Place)player);
        return await new Choice(target, [.. others], (child, player) => Kick(child, holder, player.Thing!.Transform.Position))
            .TakeWrong(child, Chance);
    }

    /// <summary>Whether a player stands where the ball, kicked from one place towards another, passes before it gets there.</summary>
    private static bool IsOnTheWay(Vector3 from, Vector3 to, Vector3 player)
    {
        var (way, at) = (new Vector2(to.X - from.X, to.Y - from.Y), new Vector2(player.X - from.X, player.Y - from.Y));
        var along = Vector2.Dot(at, way) / way.LengthSquared();
        return along is > 0 and < 1 && Vector2.Distance(at, way * along) < OnTheWay;
    }

    /// <summary>Presses on the friend with the ball and drags towards where it is to go.</summary>
    private static async Task Kick(Child child, TeamplayTacticsTeammate holder, Vector3 towards)
    {
        var from = holder.Transform.Position;
        await child.Drag(holder, from + Vector3.Normalize((towards - from) with { Z = 0 }) * Aim);
        await child.Wait(0.3f);
    }
}
