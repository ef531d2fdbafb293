/*
 * Decides from the custom save text of one game, parsed as JSON, whether all animals in the travel
 * guide are unlocked. A missing game entry or unreadable text counts as not met.
 */
using Korvani.Common.Configs;
using Korvani.Savegames.Records;
using Newtonsoft.Json;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

public sealed class TravelGuideCompletedEpisodeDependentCondition : EpisodeRecordCondition
{
    public required MiniGameConfig Config { get; set; }

    protected override bool IsMetBy(EpisodeData record, EpisodeConfig episode)
    {
        if (FindGame(record, Config) is not { } game)
            return false;

        var isMet = Read(game.CustomSaveData) is { AllAnimalsUnlocked: true };
        LogDebugMessage($"Checking if travel guide has been completed with result {isMet}");
        return isMet;
    }

    /// <summary>
    /// Null text is replaced first, because DeserializeObject throws an ArgumentNullException for
    /// null, which the JsonException handler would not catch.
    /// </summary>
    private TravelGuideSaveFile? Read(string? text)
    {
        try
        {
            return JsonConvert.DeserializeObject<TravelGuideSaveFile>(text ?? "");
        }
        catch (JsonException exception)
        {
            KorLogger.LogWarning(this, $"The saved travel guide cannot be read: {exception.Message}");
            return null;
        }
    }
}
