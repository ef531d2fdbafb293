using Korvani.Episodes.E1.RhymeWolverine;

namespace Korvani.Playtest.Solvers.E1;

public sealed class RhymeWolverineSolver : Solver<RhymeWolverineScene>
{
    public override async Task Move(Child child)
    {
        if (child.Model<RhymeWolverineModel>() is { IsEating: false, SolutionMatchingItemModel: { } item })
            await child.Drag(item.RealTimePosition, ((Place)child.Named(RhymeWolverineModel.Wolverine)).Aimed());
    }
}
