using Korvani.Savegames.Migration;
using Korvani.Savegames.Records;
using Newtonsoft.Json;

namespace Korvani.Savegames.Serialization;

/// <summary>The JSON form of a record.</summary>
public sealed class JsonSerializer(JsonSerializerSettings settings) : ISerializer
{
    /// <summary>The settings of every savegame text: records of older versions are migrated while they are read.</summary>
    public static JsonSerializerSettings CreateSettings() => new()
    {
        Converters = { new MigrationConverter() },
        ContractResolver = RecordContractResolver.Instance,
        // Otherwise a game's own save text that happens to look like a date would come back reformatted.
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>
    /// Writes and reads again the savegame of a child who has begun an episode, and forgets it. The first savegame of a start is read
    /// slowly, as the description of each kind of record is first made then, by reflection: 50 to 60 ms of the main thread for a
    /// family's savegame, before the first screen. Written and read on another thread ahead of that, the descriptions are at hand.
    /// </summary>
    public static void WarmUp()
    {
        var settings = CreateSettings();
        var child = new UserData
        {
            EpisodeData = [new EpisodeData { MiniGameData = [new()], RewardData = [new()] }],
            TimeBasedEventData = [new()],
        };
        JsonConvert.DeserializeObject<SavegameData>(JsonConvert.SerializeObject(new SavegameData { UserData = [child] }, settings),
            settings);
    }

    public string SerializeObject(IBinarySerializable record) => JsonConvert.SerializeObject(record, settings);

    public T DeserializeObject<T>(string text)
        where T : IBinarySerializable, new() =>
        JsonConvert.DeserializeObject<T>(text, settings) ?? throw new JsonSerializationException("The text holds no record.");
}
