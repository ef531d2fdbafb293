/*
 * Reports the fish game's learning progress: a solved puzzle ends a round, and a successful-action
 * event that carries false adds an error. Both subscriptions end with the component's Lifetime.
 */
using Korvani.Common.Gameplay.Words.Puzzle;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E1.BurpingFish;

public sealed class BurpingFishLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private WordPuzzleModel _wordPuzzleModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;

    protected override void OnStart()
    {
        _wordPuzzleModel.OnPuzzleSolved.SubscribeBlind(EndRound, Lifetime);
        _successfulActionsModel.OnSuccessfulActionEvent.IfFalse().SubscribeBlind(AddError, Lifetime);
    }
}
