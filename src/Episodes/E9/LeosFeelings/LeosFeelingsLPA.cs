using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E9.LeosFeelings;

/// <summary>Each place of the garden is a round of learning progress; there is nothing to get wrong.</summary>
public sealed class LeosFeelingsLPA : LearningProgressAnalyticsAdapter
{
    public LeosFeelingsController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<LeosFeelingsController>();

    protected override void OnStart() => GameController?.OnAreaCompleted.AddListener(EndRound, Lifetime);
}
