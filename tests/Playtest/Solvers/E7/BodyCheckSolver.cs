using Korvani.Episodes.E7.BodyCheck;

namespace Korvani.Playtest.Solvers.E7;

public sealed class BodyCheckSolver : Solver<BodyCheckScene>
{
    public override string? WhyGuessingMayWin =>
        "A tool taken to the wrong place goes back with \"Have another go!\", and a check done before it is asked for waits its "
        + "turn; the check-up waits until each tool has been to its place.";

    public override async Task Move(Child child)
    {
        if (child.The<BodyCheckFlow>().Asked is { } tool && child.CanReach(tool.Tool))
            await child.Drag(tool.Tool, tool.Part);
    }
}
