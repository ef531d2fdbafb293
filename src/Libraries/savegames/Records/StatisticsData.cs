/*
 * Keeps one week's logins and minutes and stores them in a fixed order without names, so that
 * Serialize and Deserialize have to be changed together.
 */
using Korvani.Savegames.Serialization;
using Korvani.Savegames.Values;

namespace Korvani.Savegames.Records;

/// <summary>How much the child played in one week.</summary>
public sealed class StatisticsData : IBinarySerializable
{
    public int Version { get; set; } = 1;
    public int WeekOfYear { get; set; }
    public SerializableTimestamp DateStartedPlaying { get; set; } = new();
    public int LoginsPerWeek { get; set; }

    /// <summary>In minutes.</summary>
    public int PlayedTimePerWeek { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(WeekOfYear);
        writer.WriteDateTime(DateStartedPlaying.Time);
        writer.Write(LoginsPerWeek);
        writer.Write(PlayedTimePerWeek);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        WeekOfYear = reader.ReadInt32();
        // Set on the timestamp object that the record already holds; the stored kind comes back
        // along with the ticks.
        DateStartedPlaying.Time = reader.ReadDateTime();
        LoginsPerWeek = reader.ReadInt32();
        PlayedTimePerWeek = reader.ReadInt32();
    }
}
