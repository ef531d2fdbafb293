/*
 * Delegates to the savegame model, which decides whether the episode counts as completed; this
 * class adds only the debug message, and inversion is applied later by the inherited IsMet.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

public sealed class CompletedEpisodeCondition : EpisodeDependentCondition
{
    [Inject] private SavegameDataModel _savegameDataModel = null!;

    protected override bool IsMetInternal(EpisodeConfig episodeConfig)
    {
        var isMet = _savegameDataModel.IsEpisodeCompleted(episodeConfig);
        LogDebugMessage($"Checking if episode {episodeConfig.EpisodeName} has been completed, with result {isMet}");
        return isMet;
    }
}
