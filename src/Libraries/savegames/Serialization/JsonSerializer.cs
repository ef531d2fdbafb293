using Korvani.Savegames.Migration;
using Newtonsoft.Json;

namespace Korvani.Savegames.Serialization;

/// <summary>The JSON form of a record.</summary>
public sealed class JsonSerializer(JsonSerializerSettings settings) : ISerializer
{
    /// <summary>The settings of every savegame text: records of older versions are migrated while they are read.</summary>
    public static JsonSerializerSettings CreateSettings() => new()
    {
        Converters = { new MigrationConverter() },
        // Otherwise a game's own save text that happens to look like a date would come back reformatted.
        DateParseHandling = DateParseHandling.None,
    };

    public string SerializeObject(IBinarySerializable record) => JsonConvert.SerializeObject(record, settings);

    public T DeserializeObject<T>(string text)
        where T : IBinarySerializable, new() =>
        JsonConvert.DeserializeObject<T>(text, settings) ?? throw new JsonSerializationException("The text holds no record.");
}
