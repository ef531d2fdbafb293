/*
 * Feeds the Wolverine the model's solution word while it is not eating; the other draggable words
 * are the wrong choices.
 */
using Korvani.Episodes.E1.RhymeWolverine;

namespace Korvani.Playtest.Solvers.E1;

public sealed class RhymeWolverineSolver : Solver<RhymeWolverineScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong word fed to the Wolverine makes it burp and the word goes back to its place, still draggable, and the turn "
        + "waits for the right word; no point is lost.";

    protected override Choice? Choose(Child child)
    {
        if (child.Model<RhymeWolverineModel>() is not { IsEating: false, SolutionMatchingItemModel: { } item } game)
            return null;

        var others = game.MatchingItemModels.Where(other => other != item && other.IsDraggable.Value)
            .Select(other => (Place)other.RealTimePosition);
        // The destination is fixed here and the dragged word varies, so BringTo takes the mouth
        // side first and then the right and wrong starting points.
        return Choice.BringTo(((Place)child.Named(RhymeWolverineModel.Wolverine)).Aimed(), item.RealTimePosition, others);
    }
}
