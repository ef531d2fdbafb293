/*
 * Puts a flag before optional values and a count before lists, as the matching read methods
 * expect; a change to one of these encodings has to be made on both sides.
 */
namespace Korvani.Savegames.Serialization;

/// <summary>The encodings that the binary forms of all records share.</summary>
public static class BinaryWriterExtensions
{
    public static void WriteNullableString(this BinaryWriter writer, string? text)
    {
        writer.Write(text is not null);
        if (text is not null)
            writer.Write(text);
    }

    /// <summary>
    /// Takes sixteen bytes: the kind as a long, then the ticks. Without the kind, a UTC time would
    /// come back as unspecified.
    /// </summary>
    public static void WriteDateTime(this BinaryWriter writer, DateTime time)
    {
        writer.Write((long)time.Kind);
        writer.Write(time.Ticks);
    }

    public static void WriteOptionalDateTime(this BinaryWriter writer, DateTime? time)
    {
        writer.Write(time.HasValue);
        if (time.HasValue)
            writer.WriteDateTime(time.Value);
    }

    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> writeItem)
    {
        // The reader takes this count to know when to stop, as the items carry no end mark.
        writer.Write(items.Count);
        foreach (var item in items)
            writeItem(item);
    }

    public static void WriteRecords<T>(this BinaryWriter writer, IReadOnlyCollection<T> records)
        where T : IBinarySerializable => writer.WriteList(records, record => record.Serialize(writer));
}
