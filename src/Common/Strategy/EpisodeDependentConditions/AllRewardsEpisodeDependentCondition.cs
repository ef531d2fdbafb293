/*
 * Requires unlocked rewards in every area that the episode config lists, using the reward check
 * inherited from EpisodeRecordCondition.
 */
using Korvani.Common.Configs;
using Korvani.Savegames.Records;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

public sealed class AllRewardsEpisodeDependentCondition : EpisodeRecordCondition
{
    protected override bool IsMetBy(EpisodeData record, EpisodeConfig episode) =>
        HasAllRewards(record, episode, episode.Areas.Select(area => area.AreaName));
}
