/*
 * Holds the changes that lift a mini-game's JSON record one version at a time; list order is
 * version order, so a new change goes at the end.
 */
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class MiniGameDataMigrator
{
    public static readonly MigrationStep[] All =
    [
        Steps.Unchanged,
        Steps.Convert("MiniGameName", CorrectSpelling),
        Steps.Edit(game => game["CustomSaveData"] = ""),
        Steps.Edit(SplitDifficulties),
    ];

    private static JToken CorrectSpelling(JToken name) => (string?)name switch
    {
        "WhacAShape" => "WhackAShape",
        "WhacANumber" => "WhackANumber",
        _ => name,
    };

    private static void SplitDifficulties(JObject game)
    {
        // An absent old member leaves the new one absent too, and an old member that is present
        // stays in the object beside its new name.
        if (game["IsLastDifficultySet"] is { } isSet)
            game["IsLastDynamicDifficultySet"] = (bool)isSet;

        if (game["LastDifficulty"] is { } difficulty)
            game["lastDynamicDifficulty"] = (int)difficulty;

        game["UnlockedStaticDifficulties"] = 0;
    }
}
