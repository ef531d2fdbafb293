/*
 * Fetches the episode's record once for its subclasses and passes it to their IsMetBy, which
 * therefore runs only when a record exists. FindGame and HasAllRewards are the shared lookups into
 * that record, both matching by name.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

/// <summary>A condition about the child's record of an episode. It is not met while there is none.</summary>
public abstract class EpisodeRecordCondition : EpisodeDependentCondition
{
    [Inject] private EpisodeDataModel _episodeDataModel = null!;

    /// <summary>
    /// Sealed so that no subclass can bypass the record check; subclasses put their rule in
    /// IsMetBy.
    /// </summary>
    protected sealed override bool IsMetInternal(EpisodeConfig episodeConfig) =>
        _episodeDataModel.TryGetEpisodeData(episodeConfig, out var record) && IsMetBy(record, episodeConfig);

    protected abstract bool IsMetBy(EpisodeData record, EpisodeConfig episode);

    /// <summary>
    /// Returns null when the record has no entry of that name, which callers must handle.
    /// </summary>
    protected static MiniGameData? FindGame(EpisodeData record, MiniGameConfig game) =>
        record.MiniGameData.Find(data => data.MiniGameName == game.MiniGameName);

    protected bool HasAllRewards(EpisodeData record, EpisodeConfig episode, IEnumerable<string> areaNames)
    {
        // Finds the first area that has no reward entry or has rewards still locked. For areas A
        // and B with only A unlocked, open is B and the result is false; an empty list leaves it
        // null, which counts as met.
        var open = areaNames.FirstOrDefault(name =>
            record.RewardData.Find(data => data.AreaName == name) is not { HasUnlockedAllRewards: true });
        var reason = open is null ? "" : $", due to area {open} not having all rewards unlocked";
        LogDebugMessage(
            $"Checking if all rewards for episode {episode.EpisodeName} has been completed, with result {open is null}{reason}");
        return open is null;
    }
}
