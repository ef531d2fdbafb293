/*
 * Draws a line from the target item to its solution, with the remaining visible items as wrong
 * ends.
 */
using Korvani.Common.Gameplay.Matching;
using Korvani.Episodes.E1.LinearMatching;

namespace Korvani.Playtest.Solvers.E1;

public sealed class LinearMatchingSolver : Solver<LinearMatchingScene>
{
    public override string? WhyGuessingMayWin =>
        "A line drawn to a wrong word is answered with negative feedback, and in the boss fights the monster gloats; the "
        + "selection is cleared and the child connects again, and the round ends only at the right word.";

    protected override Choice? Choose(Child child)
    {
        var items = child.Model<MatchingItemModelContainer>();
        // While a reload is pending, or the target or solution is unset, there is no choice to
        // offer.
        if (child.Model<LinearMatchingModel>().IsWaitingToBeReloaded.Value
            || items is not { TargetModel: { } target, SolutionMatchingItemModel: { } match })
            return null;

        // The target and the solution are filtered out, so the line's start and its right end
        // cannot appear among the wrong ones.
        var others = child.All<MatchingItemView>()
            .Where(view => view is { SceneObject.ActiveInHierarchy: true, Model: { } item } && item != target && item != match);
        return Choice.Bring(target.Position.Value, match.Position.Value, others);
    }
}
