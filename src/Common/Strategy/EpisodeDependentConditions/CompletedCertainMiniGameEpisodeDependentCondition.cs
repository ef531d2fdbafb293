/*
 * Checks one configured game in the episode's record, with a minimum difficulty where the game has
 * static ones.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Savegames.Records;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

public sealed class CompletedCertainMiniGameEpisodeDependentCondition : EpisodeRecordCondition
{
    public required MiniGameConfig Config { get; set; }
    public DifficultyLevel Difficulty { get; set; }

    protected override bool IsMetBy(EpisodeData record, EpisodeConfig episode)
    {
        // A game without an entry fails. Difficulty is ignored without static difficulties;
        // otherwise its numeric value is the least CompletedStaticDifficulties accepted, so 2
        // needs 2 or more.
        var isMet = FindGame(record, Config) is { } game
            && game.IsMiniGameCompleted()
            && (!Config.HasStaticDifficulties() || game.CompletedStaticDifficulties >= (int)Difficulty);
        LogDebugMessage($"Checking if miniGame {Config.MiniGameName} has been completed, with result {isMet}");
        return isMet;
    }
}
