/*
 * Turns a record into Base64 text by letting it write itself into memory, and back by letting a
 * new record read itself from the decoded bytes.
 */
namespace Korvani.Savegames.Serialization;

/// <summary>The Base64 text of a record's binary form.</summary>
public sealed class BinarySerializer : ISerializer
{
    public string SerializeObject(IBinarySerializable record)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        record.Serialize(writer);
        writer.Flush();
        return Convert.ToBase64String(stream.ToArray());
    }

    public T DeserializeObject<T>(string text)
        where T : IBinarySerializable, new()
    {
        using var stream = new MemoryStream(Convert.FromBase64String(text));
        using var reader = new BinaryReader(stream);
        var record = reader.ReadRecord<T>();
        // Bytes left over show that the record read less than was written, so it is refused; too
        // few bytes already make the reader throw.
        if (stream.Position < stream.Length)
            throw new EndOfStreamException($"{stream.Length - stream.Position} bytes left over. Stream not read until end. ");

        return record;
    }
}
