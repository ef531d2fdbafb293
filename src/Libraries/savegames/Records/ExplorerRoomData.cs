/*
 * Keeps the decoration of an explorer room: chosen papers, placed rewards, the chest's position
 * and tutorial flags. Serialize and Deserialize form a pair that stores fields by position,
 * without names, so each must follow the other's order. EpisodeData calls them for its binary
 * form, but its merge does not touch this record.
 */
using Korvani.Savegames.Serialization;
using Korvani.Savegames.Values;

namespace Korvani.Savegames.Records;

/// <summary>How the child has decorated an episode's explorer room.</summary>
public sealed class ExplorerRoomData : IBinarySerializable
{
    public int Version { get; set; } = 1;
    public List<int> SelectedWallpaperIndexes { get; set; } = [];
    public List<int> SelectedFloorpaperIndexes { get; set; } = [];

    /// <summary>The binary form has no place for this flag: it reads back false.</summary>
    public bool UnlockedAllCollectablesReward { get; set; }

    /// <summary>Reward id, index and position of each placed item.</summary>
    public List<SerializableTuple<string, int, SerializableVector3>> PlacedRewards { get; set; } = [];

    public SerializableVector3 ChestPosition { get; set; }
    public bool HasFinishedOpenChestTutorial { get; set; }
    public bool HasTappedExplorerIcon { get; set; }
    /// <summary>
    /// Null means that no update was recorded, and the binary form keeps that apart from a date.
    /// </summary>
    public SerializableTimestamp? LastUpdate { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        // Written straight after the version, unlike its place among the properties.
        writer.WriteOptionalDateTime(LastUpdate?.Time);
        writer.WriteList(SelectedWallpaperIndexes, writer.Write);
        writer.WriteList(SelectedFloorpaperIndexes, writer.Write);
        writer.WriteList(PlacedRewards, placed =>
        {
            writer.WriteNullableString(placed.Item1);
            writer.Write(placed.Item2);
            placed.Item3.Serialize(writer);
        });
        ChestPosition.Serialize(writer);
        writer.Write(HasFinishedOpenChestTutorial);
        writer.Write(HasTappedExplorerIcon);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        // The timestamp is rebuilt with the kind that the reader gave the date, and an absent date
        // becomes null again.
        LastUpdate = reader.ReadOptionalDateTime() is { } time ? new SerializableTimestamp(time, time.Kind) : null;
        SelectedWallpaperIndexes = reader.ReadList(reader.ReadInt32);
        SelectedFloorpaperIndexes = reader.ReadList(reader.ReadInt32);
        // Initializer members are evaluated from top to bottom, so Item1 to Item3 must stay in the
        // order in which they were written.
        PlacedRewards = reader.ReadList(() => new SerializableTuple<string, int, SerializableVector3>
        {
            Item1 = reader.ReadNullableString()!,
            Item2 = reader.ReadInt32(),
            Item3 = reader.ReadRecord<SerializableVector3>(),
        });
        ChestPosition = reader.ReadRecord<SerializableVector3>();
        HasFinishedOpenChestTutorial = reader.ReadBoolean();
        HasTappedExplorerIcon = reader.ReadBoolean();
    }
}
