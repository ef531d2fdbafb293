/*
 * Records a seasonal event's completed days for one child, joins two records of the same event
 * through the merge strategy, and stores the days with their date kind in binary form.
 */
using Korvani.Savegames.Merging;
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>The days on which a child completed a seasonal event, such as the doors of a calendar.</summary>
public sealed class TimeBasedEventData : IBinarySerializable, IMergeable<TimeBasedEventData>
{
    public TimeBasedEventData()
    {
    }

    public TimeBasedEventData(string eventIdentifier) => EventIdentifier = eventIdentifier;

    public int Version { get; set; } = 1;
    public string EventIdentifier { get; set; } = "Default";
    public List<DateTime> CompletedDays { get; set; } = [];

    /// <summary>
    /// A null other compares as a null identifier, which does not match a record that has one.
    /// </summary>
    public bool CanMergeWith(TimeBasedEventData? other) => EventIdentifier == other?.EventIdentifier;

    /// <summary>
    /// No result is assigned, so CompletedDays can change only if Unite alters the list in place.
    /// </summary>
    public void Merge(UserData other, TimeBasedEventData data, ref MergeStrategy strategy) =>
        strategy.Unite(CompletedDays, data.CompletedDays);

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(EventIdentifier);
        writer.WriteList(CompletedDays, writer.WriteDateTime);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        EventIdentifier = reader.ReadString();
        CompletedDays = reader.ReadList(reader.ReadDateTime);
    }
}
