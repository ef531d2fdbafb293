/*
 * Lifts a player's JSON record through its versions, leaving the spelling of episode names to
 * EpisodeDataMigrator.
 */
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class PlayerDataMigrator
{
    public static readonly MigrationStep[] All =
    [
        Steps.Unchanged,
        Steps.Convert("ActiveEpisode", EpisodeNameTokenToString),
        Steps.Edit(player => player["Handedness"] = "None"),
    ];

    /// <summary>
    /// JSON null is a token, so it passes Convert's missing-member check and must be let through
    /// here.
    /// </summary>
    private static JToken EpisodeNameTokenToString(JToken token) =>
        token.Type == JTokenType.Null ? token : EpisodeDataMigrator.EpisodeNameTokenToString(token);
}
