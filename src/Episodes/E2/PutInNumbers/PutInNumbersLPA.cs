/*
 * Translates the model's events into learning analytics: finished rounds and refused blocks.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E2.PutInNumbers;

public sealed class PutInNumbersLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private PutInNumbersModel _model = null!;

    protected override void OnStart()
    {
        // The last round raises OnWon and returns before it reports completion, so without the
        // merge the final round would not be ended here.
        _model.OnRoundCompleted.Merge(_model.OnWon).SubscribeBlind(EndRound, Lifetime);
        _model.OnBoxAddedToGoal.IfFalse().SubscribeBlind(AddError, Lifetime);
    }
}
