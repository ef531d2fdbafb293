/*
 * Feeds the fight's results to learning analytics: a correct match ends the analytics round, and
 * an incorrect one counts as an error in it.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E1.BossFight2;

public sealed class BossFight2LPA : LearningProgressAnalyticsAdapter
{
    [Inject] private BossFight2Model _bossFight2Model = null!;

    protected override void OnStart()
    {
        _bossFight2Model.OnCorrectMatch.SubscribeBlind(EndRound, Lifetime);
        _bossFight2Model.OnIncorrectMatch.SubscribeBlind(AddError, Lifetime);
    }
}
