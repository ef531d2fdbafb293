/*
 * Keeps the names of watched cutscenes, unites them with those of another copy when EpisodeData
 * merges, and reads and writes them in binary.
 */
using Korvani.Savegames.Merging;
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>The cutscenes of an episode that the child has watched.</summary>
public sealed class CutsceneData : IBinarySerializable, IMergeable<CutsceneData>
{
    public int Version { get; set; } = 4;
    public List<string> CutscenesViewed { get; } = [];

    public bool CanMergeWith(CutsceneData? other) => other is not null;

    public void Merge(UserData other, CutsceneData data, ref MergeStrategy strategy) =>
        strategy.Unite(CutscenesViewed, data.CutscenesViewed);

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.WriteList(CutscenesViewed, writer.WriteNullableString);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        // The list has no setter, so names are appended to what is there: reading three into a
        // record that holds two gives five. Read into a new record.
        CutscenesViewed.AddRange(reader.ReadNames());
    }
}
