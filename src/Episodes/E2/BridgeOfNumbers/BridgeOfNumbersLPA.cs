/*
 * Feeds the learning analytics from the game's events: a refused block counts as an error, a
 * completed round ends the round.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E2.BridgeOfNumbers;

public sealed class BridgeOfNumbersLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private BridgeOfNumbersModel _model = null!;

    protected override void OnStart()
    {
        _model.OnBoxAddedToGoal.IfFalse().SubscribeBlind(AddError, Lifetime);
        _model.OnRoundCompleted.SubscribeBlind(EndRound, Lifetime);
    }
}
