using Korvani.Episodes.E3.MatchingAnimalEmotions;
using Korvani.Episodes.MiniGames.LinearMatching;

namespace Korvani.Playtest.Solvers.E3;

public sealed class MatchingAnimalEmotionsSolver : Solver<MatchingAnimalEmotionsScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<LinearMatchingGameComponent>();
        if (game.IsWaitingForLine && game.MatchingItem is { } match)
            await child.Drag(game.TargetItem, match);
    }
}
