/*
 * Stores one flag behind a version number, in the same order on both sides; the version is read
 * and written back but decides nothing here.
 */
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>A child's tutorial flags that belong to no single game.</summary>
public sealed class TutorialData : IBinarySerializable
{
    public int Version { get; set; } = 1;
    public bool HasWatchedTutorialSkipAudio { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(HasWatchedTutorialSkipAudio);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        HasWatchedTutorialSkipAudio = reader.ReadBoolean();
    }
}
