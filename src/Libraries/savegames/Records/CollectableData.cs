/*
 * Keeps the names of found collectables, unites them with those of another copy of the savegame,
 * and reads and writes them in binary. EpisodeData drives all of this for its own episode.
 */
using Korvani.Savegames.Merging;
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>The collectables of an episode that the child has found.</summary>
public sealed class CollectableData : IBinarySerializable, IMergeable<CollectableData>
{
    public int Version { get; set; } = 2;
    public List<string> UnlockedCollectables { get; set; } = [];

    public bool CanMergeWith(CollectableData? other) => other is not null;

    public void Merge(UserData other, CollectableData data, ref MergeStrategy strategy) =>
        strategy.Unite(UnlockedCollectables, data.UnlockedCollectables);

    public void Serialize(BinaryWriter writer)
    {
        // Serialize always writes true, but the flag is part of the layout: Deserialize reads it
        // first, and on false expects no list and leaves the current one alone.
        const bool hasList = true;
        writer.Write(Version);
        writer.Write(hasList);
        writer.WriteList(UnlockedCollectables, writer.WriteNullableString);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        if (reader.ReadBoolean())
            UnlockedCollectables = reader.ReadNames();
    }
}
