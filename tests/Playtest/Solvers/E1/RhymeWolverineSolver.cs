using Korvani.Episodes.E1.RhymeWolverine;

namespace Korvani.Playtest.Solvers.E1;

public sealed class RhymeWolverineSolver : Solver<RhymeWolverineScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong word fed to the Wolverine makes it burp and the word goes back to its place, still draggable, and the turn "
        + "waits for the right word; no point is lost.";

    public override async Task Move(Child child)
    {
        if (child.Model<RhymeWolverineModel>() is { IsEating: false, SolutionMatchingItemModel: { } item })
            await child.Drag(item.RealTimePosition, ((Place)child.Named(RhymeWolverineModel.Wolverine)).Aimed());
    }
}
