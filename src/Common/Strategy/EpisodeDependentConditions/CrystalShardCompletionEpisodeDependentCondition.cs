/*
 * Hands the episode and the configured NumberOfRewards to the crystal reward model and returns its
 * verdict. The number is passed on unchecked, so the model alone decides how it is applied.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

public sealed class CrystalShardCompletionEpisodeDependentCondition : EpisodeDependentCondition
{
    [Inject] private CrystalRewardModel _crystalRewardModel = null!;

    public int NumberOfRewards { get; set; }

    protected override bool IsMetInternal(EpisodeConfig episodeConfig)
    {
        var isMet = _crystalRewardModel.HasCollectedAllShards(episodeConfig, NumberOfRewards);
        LogDebugMessage($"Checking if all crystal rewards have been collected in {episodeConfig.EpisodeName}. Result = {isMet}");
        return isMet;
    }
}
