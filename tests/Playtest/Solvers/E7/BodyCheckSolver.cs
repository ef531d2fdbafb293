using Korvani.Episodes.E7.BodyCheck;

namespace Korvani.Playtest.Solvers.E7;

public sealed class BodyCheckSolver : Solver<BodyCheckScene>
{
    public override string? WhyGuessingMayWin =>
        "A tool taken to the wrong place goes back with \"Have another go!\", and a check done before it is asked for waits its "
        + "turn; the check-up waits until each tool has been to its place.";

    /// <summary>The place of the check asked for glows; the child brings it the tool that checks it, or another.</summary>
    protected override Choice? Choose(Child child)
    {
        var flow = child.The<BodyCheckFlow>();
        if (flow.Asked is not { } asked || !child.CanReach(asked.Tool))
            return null;

        // The torch serves two checks: a wrong choice is any other tool, each once.
        return Choice.BringTo(asked.Part, asked.Tool, flow.Tools.Select(tool => tool.Tool).Distinct().Where(tool => tool != asked.Tool));
    }
}
