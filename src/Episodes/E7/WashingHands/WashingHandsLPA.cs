using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E7.WashingHands;

/// <summary>Every step of the washing ends a round of learning progress, and a touch that belongs to another step is an error.</summary>
public sealed class WashingHandsLPA : LearningProgressAnalyticsAdapter
{
    public WashingHandsController? Game { get; set; }

    protected override void OnReset() => Game ??= SceneObject.Scene.Find<WashingHandsController>();

    protected override void OnStart()
    {
        Game?.OnStepDone.AddListener(EndRound, Lifetime);
        Game?.OnWrongTouch.AddListener(AddError, Lifetime);
    }
}
