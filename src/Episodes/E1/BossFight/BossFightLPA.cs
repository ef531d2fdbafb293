using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E1.BossFight;

/// <summary>A right answer ends a round, and a wrong one is an error in it.</summary>
public sealed class BossFightLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;

    protected override void OnStart()
    {
        _successfulActionsModel.OnSuccessfulActionEvent.IfTrue().SubscribeBlind(EndRound, Lifetime);
        _successfulActionsModel.OnSuccessfulActionEvent.IfFalse().SubscribeBlind(AddError, Lifetime);
    }
}
