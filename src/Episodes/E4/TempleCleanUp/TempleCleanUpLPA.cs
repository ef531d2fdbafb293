using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E4.TempleCleanUp;

/// <summary>Each round is a round, each wrong shape on the altar an error.</summary>
public sealed class TempleCleanUpLPA : LearningProgressAnalyticsAdapter
{
    public TempleCleanUpGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<TempleCleanUpGameController>();

    protected override void OnStart()
    {
        GameController!.OnWrongAction.AddListener(AddError, Lifetime);
        GameController.OnCorrectAction.AddListener(EndRound, Lifetime);
        GameController.OnRoundStarted.AddListener(StartRound, Lifetime);
    }
}
