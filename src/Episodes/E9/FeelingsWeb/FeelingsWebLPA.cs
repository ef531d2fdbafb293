using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E9.FeelingsWeb;

/// <summary>Each web is a round of learning progress, from the moment it opens to the moment it is untangled.</summary>
public sealed class FeelingsWebLPA : LearningProgressAnalyticsAdapter
{
    public FeelingsWebController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<FeelingsWebController>();

    protected override void OnStart()
    {
        GameController?.OnWebSetup.AddListener(StartRound, Lifetime);
        GameController?.OnWebSolved.AddListener(EndRound, Lifetime);
    }
}
