/*
 * Asks the episode model directly whether the episode was started, instead of deriving from
 * EpisodeRecordCondition, because it needs no details from the record itself.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

public sealed class StartedEpisodeEpisodeDependentCondition : EpisodeDependentCondition
{
    [Inject] private EpisodeDataModel _episodeDataModel = null!;

    protected override bool IsMetInternal(EpisodeConfig episodeConfig)
    {
        var isMet = _episodeDataModel.IsEpisodeStarted(episodeConfig);
        LogDebugMessage($"Checking if episode {episodeConfig.EpisodeName} has been started, with result {isMet}");
        return isMet;
    }
}
