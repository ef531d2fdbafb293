/*
 * Turns a chunk of queued events and property history into bytes and back. The layout is the
 * index, then the events, then the history, each list preceded by its count. Nothing in the bytes
 * names the fields or gives a version, so every Read method must take the same fields in the same
 * order as its Write partner; a change to one side alone makes existing files unreadable.
 */
using System.Text;
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>What one file of the event queue holds, and its binary form.</summary>
internal sealed record EventChunk(
    int Index, IReadOnlyCollection<RawAnalyticsEvent> Events, IReadOnlyCollection<IReadOnlyUserPropertyEntry> History)
{
    private const int GuidLength = 16;

    /// <exception cref="IOException">The bytes are no whole chunk.</exception>
    public static EventChunk Parse(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            // Arguments are evaluated from left to right, which matches the order in which ToBytes
            // writes.
            return new EventChunk(reader.ReadInt32(), ReadList(reader, ReadEvent), ReadList(reader, ReadHistoryEntry));
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException)
        {
            // Bad lengths, ids and dates become an IOException, which the queue handles by
            // deleting the file. Bytes that end too early need no wrapping, since
            // EndOfStreamException is already an IOException.
            throw new IOException("The chunk is damaged.", exception);
        }
    }

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Index);
        WriteList(writer, Events, WriteEvent);
        WriteList(writer, History, WriteHistoryEntry);
        return bytes.ToArray();
    }

    private static List<T> ReadList<T>(BinaryReader reader, Func<BinaryReader, T> read)
    {
        var count = reader.ReadInt32();
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        // The list is not sized from the count, so a damaged, huge count runs into the end of the
        // bytes instead of reserving memory for it.
        List<T> items = [];
        while (items.Count < count)
            items.Add(read(reader));
        return items;
    }

    private static RawAnalyticsEvent ReadEvent(BinaryReader reader)
    {
        // Initializers run in the order written here, so moving one changes which bytes it reads.
        var raw = new RawAnalyticsEvent { ID = ReadId(reader), Timestamp = ReadTime(reader), Name = reader.ReadString() };
        ReadList(reader, ReadProperty).ForEach(raw.Payload.EventProperties.Add);
        ReadList(reader, ReadProperty).ForEach(raw.Payload.UserProperties.Add);
        return raw;
    }

    private static UserPropertyEntry ReadHistoryEntry(BinaryReader reader)
    {
        var (id, time, (key, value)) = (ReadId(reader), ReadTime(reader), ReadProperty(reader));
        return new UserPropertyEntry(id, time, key, value);
    }

    private static EventProperty ReadProperty(BinaryReader reader)
    {
        // The text is read even when the flag says null, because WriteProperty always writes one;
        // skipping it would shift all that follows.
        var (name, hasValue, value) = (reader.ReadString(), reader.ReadBoolean(), reader.ReadString());
        return new EventProperty(name, hasValue ? value : null);
    }

    private static Guid ReadId(BinaryReader reader) =>
        reader.ReadInt32() == GuidLength ? new Guid(reader.ReadBytes(GuidLength)) : throw new FormatException("An id has 16 bytes.");

    /// <summary>
    /// The binary form holds the kind of the time, such as UTC, as well as its ticks.
    /// </summary>
    private static DateTime ReadTime(BinaryReader reader) => DateTime.FromBinary(reader.ReadInt64());

    private static void WriteList<T>(BinaryWriter writer, IReadOnlyCollection<T> items, Action<BinaryWriter, T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            write(writer, item);
    }

    private static void WriteEvent(BinaryWriter writer, RawAnalyticsEvent raw)
    {
        WriteStamp(writer, raw.ID, raw.Timestamp);
        writer.Write(raw.Name);
        WriteList(writer, raw.Payload.EventProperties, WriteProperty);
        WriteList(writer, raw.Payload.UserProperties, WriteProperty);
    }

    private static void WriteHistoryEntry(BinaryWriter writer, IReadOnlyUserPropertyEntry entry)
    {
        WriteStamp(writer, entry.Id, entry.Timestamp);
        WriteProperty(writer, new EventProperty(entry.Key, entry.Value));
    }

    private static void WriteProperty(BinaryWriter writer, EventProperty property)
    {
        writer.Write(property.Name);
        // The flag keeps null apart from empty text: null is written as false and an empty text,
        // "" as true and an empty text.
        writer.Write(property.Value is not null);
        WriteText(writer, property.Value ?? "");
    }

    // The writer's own method throws on half a surrogate pair, which a name that was cut short may hold.
    private static void WriteText(BinaryWriter writer, string text)
    {
        // Half a surrogate pair becomes the replacement character, three bytes in UTF-8. The
        // length in front counts bytes, not characters, in the 7-bit form that ReadString expects.
        var bytes = Encoding.UTF8.GetBytes(text);
        writer.Write7BitEncodedInt(bytes.Length);
        writer.Write(bytes);
    }

    private static void WriteStamp(BinaryWriter writer, Guid id, DateTime time)
    {
        // A stamp takes 28 bytes: 4 for the length, 16 for the id and 8 for the time.
        writer.Write(GuidLength);
        writer.Write(id.ToByteArray());
        writer.Write(time.ToBinary());
    }
}
