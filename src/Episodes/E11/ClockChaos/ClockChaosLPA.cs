using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E11.ClockChaos;

/// <summary>A round runs from its muddled clocks to the right clock tapped; each wrong clock tapped is an error.</summary>
public sealed class ClockChaosLPA : LearningProgressAnalyticsAdapter
{
    public ClockChaosGameController? GameController { get; set; }

    public override int ExecutionOrder => -10;

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<ClockChaosGameController>();

    protected override void OnStart()
    {
        if (GameController is null)
            return;
        GameController.OnRoundStarted.AddListener(StartRound, Lifetime);
        GameController.OnIncorrectChoice.AddListener(AddError, Lifetime);
        GameController.OnCorrectChoice.AddListener(EndRound, Lifetime);
    }
}
