using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E3.FlyingObjects;

/// <summary>A round is one named thing; a hit on another thing is an error, a shot that hits nothing is not.</summary>
public sealed class FlyingObjectsLPA : LearningProgressAnalyticsAdapter
{
    public FlyingObjectsController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<FlyingObjectsController>();

    protected override void OnStart()
    {
        var game = GameController ?? throw new InvalidOperationException($"{nameof(FlyingObjectsLPA)} has no game.");
        game.OnWrongTargetHit.AddListener(AddError, Lifetime);
        game.OnCorrectTargetHit.AddListener(EndRound, Lifetime);
        game.OnRoundStarted.AddListener(StartRound, Lifetime);
    }
}
