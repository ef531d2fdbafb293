/*
 * Reports play to the learning analytics: a wrong sort adds an error, and every second right one
 * ends a round.
 */
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E1.InTheHeadOfAva;

/// <summary>A round is one pair of words.</summary>
public sealed class InTheHeadOfAvaLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private SuccessfulActionsModel _actions = null!;

    private int _successCounter;

    protected override void OnStart()
    {
        _actions.OnSuccessfulActionEvent.IfFalse().SubscribeBlind(AddError, Lifetime);
        _actions.OnSuccessfulActionEvent.IfTrue().SubscribeBlind(CountSuccess, Lifetime);
    }

    private void CountSuccess()
    {
        // Wraps at two: a pair's first word gives 1, its second gives 0 and ends the round.
        _successCounter = (_successCounter + 1) % 2;
        if (_successCounter == 0)
            EndRound();
    }
}
