using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>A round runs from a clock's set-up to its repair; each check that finds a wrong number is an error.</summary>
public sealed class ClockRepairLPA : LearningProgressAnalyticsAdapter
{
    public ClockRepairController? GameController { get; set; }

    public override int ExecutionOrder => -10;

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<ClockRepairController>();

    protected override void OnStart()
    {
        if (GameController is null)
            return;
        GameController.OnClockSetup.AddListener(StartRound, Lifetime);
        GameController.OnRepairedCorrectly.AddListener(EndRound, Lifetime);
        GameController.OnRepairedIncorrectly.AddListener(AddError, Lifetime);
    }
}
