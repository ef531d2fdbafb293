/*
 * Offers a line from the target item to its match on the right side, with the other active items
 * there as wrong ends.
 */
using Korvani.Episodes.E3.MatchingAnimalEmotions;
using Korvani.Episodes.MiniGames.LinearMatching;

namespace Korvani.Playtest.Solvers.E3;

public sealed class MatchingAnimalEmotionsSolver : Solver<MatchingAnimalEmotionsScene>
{
    public override string? WhyGuessingMayWin =>
        "A line drawn to an animal with another feeling is answered with negative feedback, the selection is cleared and the "
        + "child connects again; the round ends only at the animal with the same feeling.";

    protected override Choice? Choose(Child child)
    {
        var game = child.The<LinearMatchingGameComponent>();
        // A null choice means that the game is not waiting for a line, or has no matching item
        // yet.
        return game.IsWaitingForLine && game.MatchingItem is { } match
            ? Choice.Bring(game.TargetItem, match, game.RightSideItems.Where(item => item != match && item.SceneObject.ActiveInHierarchy))
            : null;
    }
}
