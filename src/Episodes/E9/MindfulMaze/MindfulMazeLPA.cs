using Korvani.Common.Gameplay.Score;
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>The walk to the friends is the one round: it ends when the score changes.</summary>
public sealed class MindfulMazeLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private ScoreModel _scoreModel = null!;

    protected override void OnStart() => _scoreModel.Score.Skip(1).SubscribeBlind(EndRound, Lifetime);
}
