/*
 * Applies the inherited reward check to a chosen list of areas instead of all areas of the
 * episode.
 */
using Korvani.Common.Configs;
using Korvani.ContentSystem.References;
using Korvani.Savegames.Records;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

public sealed class AllCustomAreaRewardsEpisodeDependentCondition : EpisodeRecordCondition
{
    public AssetRef[] CustomRewardAreaRefs { get; set; } = [];

    /// <summary>
    /// The references' file names serve as area names, so they must equal the AreaName values in
    /// the record.
    /// </summary>
    protected override bool IsMetBy(EpisodeData record, EpisodeConfig episode) =>
        HasAllRewards(record, episode, CustomRewardAreaRefs.Select(reference => reference.FileName));
}
