using Korvani.Episodes.E202.TeamplayTactics;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Presses on the friend with the ball and drags towards the next friend on a free way to the goal, or the goal itself.</summary>
public sealed class TeamplayTacticsSolver : Solver<TeamplayTacticsScene>
{
    private const float Aim = 2.5f;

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

    /// <summary>A pass aimed at a player of the other team, while the friend has the ball.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var help = child.The<TeamplayTacticsHelp>();
        if (!child.IsInputOn || help.NextTarget() is not { } target || help.Ball.LastTeammate is not { } holder)
            return false;

        var others = child.All<TeamplayTacticsCharacter>()
            .Where(static player => player.SceneObject.Tag == "Enemy" && player.SceneObject.ActiveInHierarchy)
            .Select(static player => (Place)player);
        return await new Choice(target, [.. others], (child, player) => Kick(child, holder, player.Thing!.Transform.Position))
            .TakeWrong(child, Chance);
    }

    /// <summary>Presses on the friend with the ball and drags towards where it is to go.</summary>
    private static async Task Kick(Child child, TeamplayTacticsTeammate holder, Vector3 towards)
    {
        var from = holder.Transform.Position;
        await child.Drag(holder, from + Vector3.Normalize((towards - from) with { Z = 0 }) * Aim);
        await child.Wait(0.3f);
    }
}
