/*
 * Compares the number of collectibles that the data handler reports for an episode with a count
 * set on the condition, not with a total taken from the episode.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData.Handlers;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

public sealed class AllCollectiblesEpisodeDependentCondition : EpisodeDependentCondition
{
    [Inject] private CollectablesDataHandler _collectablesDataHandler = null!;

    public int RequiredCollectibleCount { get; set; }

    protected override bool IsMetInternal(EpisodeConfig episodeConfig)
    {
        var found = _collectablesDataHandler.GetCollectiblesAmountForEpisode(episodeConfig);
        LogDebugMessage(
            $"Checking if all collectibles have been collected in {episodeConfig.EpisodeName}. {found} / {RequiredCollectibleCount}");
        // With 5 required, 4 found fails, while 5 or more passes.
        return found >= RequiredCollectibleCount;
    }
}
