/*
 * Looks up the viewed state by the scene name of the referenced cutscene, not by a cutscene
 * config.
 */
using Korvani.Common.SharedData;

namespace Korvani.Common.Strategy;

public sealed class CutsceneViewedStrategyCondition : StrategyCondition
{
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public required SceneReference Cutscene { get; set; }

    protected override bool IsMetInternal() => _cutsceneDataModel.GetCutsceneViewed(Cutscene.SceneName);
}
