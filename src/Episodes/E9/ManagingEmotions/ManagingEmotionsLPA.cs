using Korvani.Common.Gameplay.Score;
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E9.ManagingEmotions;

/// <summary>The play is one round, which ends with the win; every thing given to the wrong helper is an error.</summary>
public sealed class ManagingEmotionsLPA : LearningProgressAnalyticsAdapter
{
    [Inject] private ScoreModel _scoreModel = null!;

    public ManagingEmotionsController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<ManagingEmotionsController>();

    protected override void OnStart()
    {
        _scoreModel.Score.Where(_ => _scoreModel.HasWon).SubscribeBlind(EndRound, Lifetime);
        GameController?.OnWrongItem.AddListener(AddError, Lifetime);
    }
}
