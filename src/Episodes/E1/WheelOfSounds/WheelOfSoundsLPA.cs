/*
 * Reports to the learning analytics by listening to the model: a match ends the round, a failed
 * match adds an error.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E1.WheelOfSounds;

public sealed class WheelOfSoundsLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private WheelOfSoundsModel _model = null!;

    protected override void OnStart()
    {
        _model.OnMatch.SubscribeBlind(EndRound, Lifetime);
        _model.OnFailedMatch.SubscribeBlind(AddError, Lifetime);
    }
}
