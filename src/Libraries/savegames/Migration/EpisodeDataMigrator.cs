/*
 * Holds the steps that bring a stored episode to version 9, working on its JSON before the members
 * are read. MigrationConverter runs them in order from the stored version on, and later steps
 * build on earlier ones: FollowContentChanges needs the names that the EpisodeName step produces.
 * Steps that look into mini games or the map parse them with the given serializer.
 */
using Korvani.Savegames.Records;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class EpisodeDataMigrator
{
    private const string MiniGames = "MiniGameData";

    /// <summary>
    /// The entry at index n leads from version n to n + 1. CompletionTime must be set before
    /// FollowContentChanges, which may append a locked game, after which a finished episode would
    /// no longer count as completed. Both times are the moment of migration.
    /// </summary>
    public static readonly MigrationStep[] All =
    [
        Steps.Unchanged,
        Steps.Convert("EpisodeName", token => EpisodeNameTokenToString(token)),
        Steps.Edit(FillAnimationList),
        Steps.Edit(episode => episode["FirstUnlock"] = Time.UtcNow),
        Steps.Edit((episode, serializer) => episode["CompletionTime"] = AllCompleted(episode, serializer) ? Time.UtcNow : default),
        FollowContentChanges,
        Steps.AddSection<CrystalRewardData>("CrystalRewardData"),
        Steps.AddSection<CollectableData>("CollectableData"),
        Steps.AddSection<ExplorerRoomData>("ExplorerRoomData"),
    ];

    /// <summary>
    /// Only the numbers 0 and 1 are known. Anything else throws, which fails the reading instead of
    /// guessing an episode.
    /// </summary>
    public static string EpisodeNameTokenToString(JToken token)
    {
        if (token.Type != JTokenType.Integer)
            throw new InvalidDataException($"Unhandled SceneName token type {token.Type}");

        return (long)token switch
        {
            0 => "Ep1Lit",
            1 => "Ep2Num",
            var number => throw new InvalidDataException($"Unexpected EpisodeName int value {number}"),
        };
    }

    private static void FillAnimationList(JObject episode, JsonSerializer serializer)
    {
        // Without both a map and a list of mini games there is nothing to work from, and the
        // episode stays as it is.
        if (episode["MapData"] is not JObject map || episode[MiniGames] is not JArray miniGames)
            return;

        episode["MapData"] = JObject.FromObject(MapDataUnlockedNewMinigameBoolToAnimationEntry(
            map.ToObject<MapData>(serializer)!, miniGames.ToObject<List<MiniGameData>>(serializer)!));
    }

    private static MapData MapDataUnlockedNewMinigameBoolToAnimationEntry(MapData map, List<MiniGameData> miniGames)
    {
        if (!map.HasUnlockedNewMiniGame)
            return map;

        // Picks the last completed and the last unlocked game. For A and B completed, C unlocked
        // and D locked, it adds B, then C.
        foreach (var state in new[] { LevelState.Completed, LevelState.Unlocked })
        {
            if (miniGames.FindLast(game => game.LevelState == state)?.MiniGameName is { } name)
                map.MinigamesToAnimate.Add(name);
        }

        return map;
    }

    /// <summary>The first two episodes got one more game at their end, and the seventh was laid out anew.</summary>
    private static JObject FollowContentChanges(JObject episode, JsonSerializer serializer) => (string?)episode["EpisodeName"] switch
    {
        "Ep1Lit" => AppendIfAllCompleted(episode, "CardMatchingRhymes", serializer),
        "Ep2Num" => AppendIfAllCompleted(episode, "CardMatchingShapes", serializer),
        "Ep7Bod" => JObject.FromObject(new EpisodeData("Ep7Bod"), serializer),
        _ => episode,
    };

    /// <summary>
    /// With every game completed, the new one is added as locked; with one still open, nothing is
    /// added. The cast holds because AllCompleted is true only for a list with entries.
    /// </summary>
    private static JObject AppendIfAllCompleted(JObject episode, string miniGameName, JsonSerializer serializer)
    {
        // The records already there keep their stored versions, so they still get their own steps.
        if (AllCompleted(episode, serializer))
            ((JArray)episode[MiniGames]!).Add(JObject.FromObject(new MiniGameData(miniGameName, LevelState.Locked), serializer));

        return episode;
    }

    /// <summary>
    /// A missing or empty list counts as not completed. The games are parsed into copies, so the
    /// stored JSON does not change.
    /// </summary>
    private static bool AllCompleted(JObject episode, JsonSerializer serializer) =>
        episode[MiniGames]?.ToObject<List<MiniGameData>>(serializer) is { Count: > 0 } miniGames
        && miniGames.TrueForAll(game => game.LevelState == LevelState.Completed);
}
