using Korvani.Episodes.E7.BodyCheck;

namespace Korvani.Playtest.Solvers.E7;

public sealed class BodyCheckSolver : Solver<BodyCheckScene>
{
    public override async Task Move(Child child)
    {
        if (child.The<BodyCheckFlow>().Asked is { } tool && child.CanReach(tool.Tool))
            await child.Drag(tool.Tool, tool.Part);
    }
}
