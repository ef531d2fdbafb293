/*
 * Ends an analytics round whenever the controller raises PlayableFinishActions; OnReset must find
 * the controller before OnStart subscribes, unless one was already assigned.
 */
using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E5.CraftingAssets;

/// <summary>Every finished prop is a round.</summary>
public sealed class CraftingAssetsLPA : LearningProgressAnalyticsAdapter
{
    public CraftingAssetsController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<CraftingAssetsController>();

    protected override void OnStart() => GameController!.PlayableFinishActions.AddListener(EndRound, Lifetime);
}
