/*
 * Takes the release state from the external data config rather than from the episode config or the
 * child's record, so it can be met for an episode that was never started.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

public sealed class IsReleasedEpisodeCondition : EpisodeDependentCondition
{
    public required EpisodeExternalDataConfig EpisodeExternalDataConfig { get; set; }

    protected override bool IsMetInternal(EpisodeConfig episodeConfig)
    {
        var isMet = EpisodeExternalDataConfig.GetIsReleased(episodeConfig);
        LogDebugMessage($"Checking if episode {episodeConfig.EpisodeName} has been released, with result {isMet}");
        return isMet;
    }
}
