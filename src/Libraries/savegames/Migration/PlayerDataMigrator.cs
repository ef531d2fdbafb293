namespace Korvani.Savegames.Migration;

internal static class PlayerDataMigrator
{
    public static readonly MigrationStep[] All =
    [
        Steps.Unchanged,
        Steps.Convert("ActiveEpisode", token => token.Type == JTokenType.Null ? token : EpisodeDataMigrator.EpisodeNameTokenToString(token)),
        Steps.Edit(player => player["Handedness"] = "None"),
    ];
}
