using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E6.CleanUpJoyride;

/// <summary>Every stretch of meadow cleaned up ends a round of learning progress, and every piece in the wrong bin is an error.</summary>
public sealed class CleanupJoyrideLPA : LearningProgressAnalyticsAdapter
{
    public CleanUpJoyrideGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<CleanUpJoyrideGameController>();

    protected override void OnStart()
    {
        GameController?.OnWrongTrashCollected.AddListener(AddError, Lifetime);
        GameController?.OnRoundCompleted.AddListener(EndRound, Lifetime);
    }
}
