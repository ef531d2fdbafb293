using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E5.DrawingRocket;

/// <summary>Every drawing of a part is a round of learning progress; nothing counts as an error.</summary>
public sealed class DrawingRocketLPA : LearningProgressAnalyticsAdapter
{
    public DrawingRocketController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<DrawingRocketController>();

    protected override void OnStart()
    {
        GameController?.OnRoundStarted.AddListener(StartRound, Lifetime);
        GameController?.OnRoundFinished.AddListener(EndRound, Lifetime);
    }
}
