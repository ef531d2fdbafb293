using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E10.OrderlyContructor;

/// <summary>A row filled is a round; a wrong drop is an error. Calls in one frame count once.</summary>
public sealed class OrderlyConstructorLPA : LearningProgressAnalyticsAdapter
{
    public OrderlyConstructorGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<OrderlyConstructorGameController>();

    protected override void OnStart()
    {
        if (GameController == null)
            return;
        var error = new ThrottledAction(AddError, static token => Wait.NextFrame(token));
        var round = new ThrottledAction(EndRound, static token => Wait.NextFrame(token));
        Lifetime.Register(error.Dispose);
        Lifetime.Register(round.Dispose);
        GameController.OnMisMatch.AddListener(error.Invoke, Lifetime);
        GameController.OnMatchedAll.AddListener(round.Invoke, Lifetime);
    }
}
