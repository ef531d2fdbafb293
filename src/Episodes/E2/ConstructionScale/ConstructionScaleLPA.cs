using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E2.ConstructionScale;

public sealed class ConstructionScaleLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private ConstructionScaleModel _model = null!;

    protected override void OnStart()
    {
        _model.OnRoundCompleted.SubscribeBlind(EndRound, Lifetime);
        _model.OnCharacterReaction.IfFalse().SubscribeBlind(AddError, Lifetime);
    }
}
