using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>How far a child's play time of one day has gone.</summary>
public enum ScreenTimePhase
{
    Playing,

    /// <summary>The child has been told that one more game may be played.</summary>
    LastGame,

    /// <summary>Only a parent lifts it.</summary>
    Break,
}

/// <summary>
/// A child's play time of the day, so that closing the game lifts no limit. Another day starts from nothing.
/// </summary>
public sealed class ScreenTimeData : IBinarySerializable
{
    public int Version { get; set; } = 1;

    /// <summary>The local date that the count belongs to.</summary>
    public DateTime Day { get; set; }

    /// <summary>The seconds counted in the phase.</summary>
    public double PlayedSeconds { get; set; }

    public ScreenTimePhase Phase { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.WriteDateTime(Day);
        writer.Write(PlayedSeconds);
        writer.Write((byte)Phase);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        Day = reader.ReadDateTime();
        PlayedSeconds = reader.ReadDouble();
        Phase = (ScreenTimePhase)reader.ReadByte();
    }
}
