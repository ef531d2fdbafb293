using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E3.RoadOfNumbers;

/// <summary>A round is one hole, and every block that does not fit is an error of it.</summary>
public sealed class RoadOfNumbersLPA : LearningProgressAnalyticsAdapter
{
    public RoadOfNumbersGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<RoadOfNumbersGameController>();

    protected override void OnStart()
    {
        if (GameController is not { } game)
            return;

        game.OnRoundStarted.SubscribeBlind(StartRound, Lifetime);
        game.OnRoundCompleted.SubscribeBlind(EndRound, Lifetime);
        game.OnBoxAddedToGoal.IfFalse().SubscribeBlind(AddError, Lifetime);
    }
}
