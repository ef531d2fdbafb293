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

        var from = holder.Transform.Position;
        await child.Drag(holder, from + Vector3.Normalize((target - from) with { Z = 0 }) * Aim);
        await child.Wait(0.3f);
    }
}
