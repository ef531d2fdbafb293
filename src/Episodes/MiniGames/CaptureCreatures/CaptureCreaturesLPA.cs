/*
 * Reports the game to the learning analytics: a round runs from a finished shuffle to the correct
 * catch, and each wrong loop between counts as an error.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.MiniGames.CaptureCreatures;

public sealed class CaptureCreaturesLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private CaptureCreaturesModel _model = null!;

    protected override void OnStart()
    {
        _model.OnShuffleCompleted.SubscribeBlind(StartRound, Lifetime);
        _model.OnCorrectSelection.SubscribeBlind(EndRound, Lifetime);
        _model.OnWrongSelection.SubscribeBlind(AddError, Lifetime);
    }
}
