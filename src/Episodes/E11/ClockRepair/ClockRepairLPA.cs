using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>
/// A round runs from a clock's set-up to its repair; each number put into a gap that is not its own is an error, also one that the
/// clock's check will not find, as the child takes it out again first or leaves the clock unfinished.
/// </summary>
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
        GameController.OnWrongNumberPlaced.AddListener(AddError, Lifetime);
    }
}
