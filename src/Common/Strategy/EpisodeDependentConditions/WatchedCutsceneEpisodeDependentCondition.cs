/*
 * Shares the episode condition interface but draws its answer from the cutscene model alone, so
 * both overloads give the same result.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

/// <summary>Met when the cutscene was watched in any episode.</summary>
public sealed class WatchedCutsceneEpisodeDependentCondition : EpisodeDependentCondition
{
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public required CutsceneConfig CutsceneConfig { get; set; }

    protected override bool IsMetInternal(EpisodeConfig episodeConfig) => IsMetInternal();

    /// <summary>
    /// Overridden as well because the base version throws when EpisodeConfig is null, and this
    /// condition needs no episode.
    /// </summary>
    protected override bool IsMetInternal()
    {
        var isMet = _cutsceneDataModel.GetCutsceneViewed(CutsceneConfig);
        LogDebugMessage($"Checking if cutscene {CutsceneConfig.SceneReference.SceneName} has been watched. Result = {isMet}");
        return isMet;
    }
}
