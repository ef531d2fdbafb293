/*
 * Turns the results of the child's drops into learning statistics: each failure is reported as an
 * error, and every second success closes a round.
 */
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E1.BridgeWithWordHoles;

/// <summary>A pair of words is a round.</summary>
public sealed class BridgeWithWordHolesLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;

    private int _successCounter;

    protected override void OnStart() => _successfulActionsModel.OnSuccessfulActionEvent.Subscribe(Count, Lifetime);

    private void Count(bool isSuccess)
    {
        // The counter is not reset, so successes 2, 4 and 6 end a round however many errors fall
        // between.
        if (!isSuccess)
            AddError();
        else if (++_successCounter % 2 == 0)
            EndRound();
    }
}
