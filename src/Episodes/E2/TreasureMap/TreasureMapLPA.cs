using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E2.TreasureMap;

public sealed class TreasureMapLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private TreasureMapModel _model = null!;

    protected override void OnStart()
    {
        _model.OnWrongChoice += AddError;
        _model.OnRoundFinished += EndRound;
    }
}
