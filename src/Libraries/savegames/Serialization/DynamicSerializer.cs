using Newtonsoft.Json;

namespace Korvani.Savegames.Serialization;

/// <summary>Writes the chosen text form and reads both.</summary>
public sealed class DynamicSerializer(JsonSerializerSettings settings, bool useBinarySerialization) : ISerializer
{
    public const char JsonFirstCharacter = '{';

    private readonly BinarySerializer _binarySerializer = new();
    private readonly JsonSerializer _jsonSerializer = new(settings);
    private bool _useBinarySerialization = useBinarySerialization;

    public void UpdateSerializationMethod(bool useBinarySerialization) => _useBinarySerialization = useBinarySerialization;

    public string SerializeObject(IBinarySerializable record)
    {
        if (!_useBinarySerialization)
            return _jsonSerializer.SerializeObject(record);

        try
        {
            return _binarySerializer.SerializeObject(record);
        }
        catch (Exception exception)
        {
            // The binary form cannot hold every value (a missing text, for one), and the progress must be saved all the same.
            Log.Exception(exception);
            return _jsonSerializer.SerializeObject(record);
        }
    }

    public T DeserializeObject<T>(string text)
        where T : IBinarySerializable, new() => text.AsSpan().TrimStart() switch
        {
            [] => throw new FormatException("The text is empty."),
            [JsonFirstCharacter, ..] => _jsonSerializer.DeserializeObject<T>(text),
            _ => _binarySerializer.DeserializeObject<T>(text),
        };
}
