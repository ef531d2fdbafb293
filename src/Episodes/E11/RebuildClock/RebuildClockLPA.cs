using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E11.RebuildClock;

/// <summary>Each part in its place ends a round; a part let go over a place that is not its own is an error.</summary>
public sealed class RebuildClockLPA : LearningProgressAnalyticsAdapter
{
    public RebuildClockController? GameController { get; set; }

    public override int ExecutionOrder => -10;

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<RebuildClockController>();

    protected override void OnStart()
    {
        if (GameController is null)
            return;
        GameController.OnRoundStarted.AddListener(StartRound, Lifetime);
        GameController.OnPartPlaced.AddListener(EndRound, Lifetime);
        GameController.OnWrongDrop.AddListener(AddError, Lifetime);
    }
}
