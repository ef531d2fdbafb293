/*
 * Measures how many of the episode's map games are completed according to the child's record, and
 * compares that share with a threshold.
 */
using Korvani.Common.Configs;
using Korvani.Savegames.Records;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

public sealed class MiniGamePercentageEpisodeDependentCondition : EpisodeRecordCondition
{
    /// <summary>The share of the games on the map that must be completed, from 0 to 1.</summary>
    public float Percentage { get; set; }

    protected override bool IsMetBy(EpisodeData record, EpisodeConfig episode)
    {
        var total = episode.GetNumberOfMiniGamesOnMap();
        var completed = episode.GetMiniGamesInOrderOnMap().Count(game => FindGame(record, game)?.IsMiniGameCompleted() == true);
        // The check on total rules out a division by zero, so an episode without map games is not
        // met. The cast keeps the fraction: 3 of 4 gives 0.75, which meets a Percentage of 0.75.
        var isMet = total > 0 && (float)completed / total >= Percentage;
        LogDebugMessage($"Checking if {Percentage * 100}% of minigames have been completed for episode {episode.EpisodeName}, "
            + $"with result {isMet} ({completed}/{total})");
        return isMet;
    }
}
