/*
 * Keeps a child's last visit, progress flag and tutorial flag for the free-play area, and reads
 * and writes them in binary.
 */
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>A child's state in the free-play area.</summary>
public sealed class FreePlayAreaData : IBinarySerializable
{
    public int Version { get; set; } = 1;
    public DateTime LastAccess { get; set; }
    public bool HasNewProgress { get; set; }
    public bool HasPlayedTutorial { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        // The stream has no field names: the two flags look alike in it, so swapping them in one
        // method alone would exchange their values unnoticed.
        writer.Write(Version);
        writer.WriteDateTime(LastAccess);
        writer.Write(HasNewProgress);
        writer.Write(HasPlayedTutorial);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        LastAccess = reader.ReadDateTime();
        HasNewProgress = reader.ReadBoolean();
        HasPlayedTutorial = reader.ReadBoolean();
    }
}
