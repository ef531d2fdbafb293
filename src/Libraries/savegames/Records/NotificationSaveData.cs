/*
 * Writes a device's reminders as a version, a counted list of id and time pairs and a counted list
 * of fired ids, and reads them back in that same order, which has to match because the bytes carry
 * no names.
 */
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>The reminders that are planned on this device and those that have fired, by id.</summary>
public sealed class NotificationSaveData : IBinarySerializable
{
    public int Version { get; set; } = 1;
    public Dictionary<int, DateTime> ScheduledNotifications { get; set; } = [];
    public HashSet<int> CompletedNotifications { get; set; } = [];

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.WriteList(ScheduledNotifications, scheduled =>
        {
            writer.Write(scheduled.Key);
            writer.WriteDateTime(scheduled.Value);
        });
        writer.WriteList(CompletedNotifications, writer.Write);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        // Through the indexer a repeated id keeps its last time, and entries already in the
        // dictionary stay, so a clean read needs a fresh record.
        foreach (var (id, time) in reader.ReadList(() => (reader.ReadInt32(), reader.ReadDateTime())))
            ScheduledNotifications[id] = time;

        CompletedNotifications = [.. reader.ReadList(reader.ReadInt32)];
    }
}
