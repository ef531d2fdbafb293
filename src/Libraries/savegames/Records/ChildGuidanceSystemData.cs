using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>When the child last took the offer to skip a game of an episode.</summary>
public sealed class ChildGuidanceSystemData : IBinarySerializable
{
    public int Version { get; set; } = 1;

    /// <summary>0 and -1 both mean never.</summary>
    public int DayOfYearLastSkippedMiniGame { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(DayOfYearLastSkippedMiniGame);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        DayOfYearLastSkippedMiniGame = reader.ReadInt32();
    }
}
