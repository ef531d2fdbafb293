/*
 * Reports each match to the learning analytics: a correct one ends the round, a wrong one adds an
 * error.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E2.WheelOfGame;

public sealed class WheelOfLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private WheelOfGameModel _model = null!;

    protected override void OnStart()
    {
        _model.OnMatch.Where(isCorrect => isCorrect).SubscribeBlind(EndRound, Lifetime);
        _model.OnMatch.Where(isCorrect => !isCorrect).SubscribeBlind(AddError, Lifetime);
    }
}
