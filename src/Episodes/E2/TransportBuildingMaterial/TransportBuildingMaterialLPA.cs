/*
 * Passes delivery results on to the learning analytics: true ends a round, also after a finished
 * or skipped tutorial, and false adds an error.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E2.TransportBuildingMaterial;

public sealed class TransportBuildingMaterialLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private TransportBuildingMaterialModel _model = null!;

    protected override void OnStart()
    {
        _model.OnDraggedToGoalBox.Where(isCorrect => isCorrect).SubscribeBlind(EndRound, Lifetime);
        _model.OnDraggedToGoalBox.Where(isCorrect => !isCorrect).SubscribeBlind(AddError, Lifetime);
    }
}
