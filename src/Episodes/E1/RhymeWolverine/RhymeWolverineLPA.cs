using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E1.RhymeWolverine;

/// <summary>A round is a turn: one tree full of words.</summary>
public sealed class RhymeWolverineLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private RhymeWolverineModel _wolverineModel = null!;

    protected override void OnStart()
    {
        _wolverineModel.OnFailedMatch.SubscribeBlind(AddError, Lifetime);
        _wolverineModel.OnReset.Merge(_wolverineModel.OnGameIsWon).SubscribeBlind(EndRound, Lifetime);
    }
}
