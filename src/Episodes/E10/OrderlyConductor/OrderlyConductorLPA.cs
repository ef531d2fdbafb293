using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>A row loaded or stacked ends a round; a tap on a muddled row, or a crate on the wrong place, is an error.</summary>
public sealed class OrderlyConductorLPA : LearningProgressAnalyticsAdapter
{
    public OrderingConductorGameController? GameController { get; set; }

    public OrderingConductorGameControllerPro? GameControllerPro { get; set; }

    protected override void OnReset()
    {
        GameController ??= SceneObject.Scene.Find<OrderingConductorGameController>();
        GameControllerPro ??= SceneObject.Scene.Find<OrderingConductorGameControllerPro>();
    }

    protected override void OnStart()
    {
        GameController?.OnOrderedBoxGroupTap.AddListener(EndRound, Lifetime);
        GameController?.OnUnorderedBoxGroupTap.AddListener(AddError, Lifetime);
        GameControllerPro?.OnAllBoxesMatched.AddListener(EndRound, Lifetime);
        GameControllerPro?.OnBoxMisMatched.AddListener(AddError, Lifetime);
    }
}
