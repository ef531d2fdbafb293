namespace Korvani.Savegames.Serialization;

/// <summary>Reads what <see cref="BinaryWriterExtensions"/> writes.</summary>
public static class BinaryReaderExtensions
{
    public static string? ReadNullableString(this BinaryReader reader) => reader.ReadBoolean() ? reader.ReadString() : null;

    public static DateTime ReadDateTime(this BinaryReader reader)
    {
        var kind = (DateTimeKind)reader.ReadInt64();
        return new DateTime(reader.ReadInt64(), kind);
    }

    public static DateTime? ReadOptionalDateTime(this BinaryReader reader) => reader.ReadBoolean() ? reader.ReadDateTime() : null;

    public static List<T> ReadList<T>(this BinaryReader reader, Func<T> readItem)
    {
        // No room is reserved for the count: in a damaged file it can be any number.
        var items = new List<T>();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
            items.Add(readItem());

        return items;
    }

    /// <summary>Reads a list of names, each stored as a nullable text. A missing one names nothing and is left out.</summary>
    public static List<string> ReadNames(this BinaryReader reader) => [.. reader.ReadList(reader.ReadNullableString).OfType<string>()];

    public static T ReadRecord<T>(this BinaryReader reader)
        where T : IBinarySerializable, new()
    {
        var record = new T();
        record.Deserialize(reader);
        return record;
    }

    public static List<T> ReadRecords<T>(this BinaryReader reader)
        where T : IBinarySerializable, new() => reader.ReadList(reader.ReadRecord<T>);
}
