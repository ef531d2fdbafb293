/*
 * Stores a quest's counts and its spawned items as nameless values in a fixed order, which differs
 * from the order of the properties, so the two binary methods have to be changed as a pair.
 */
using Korvani.Savegames.Serialization;
using Newtonsoft.Json;

namespace Korvani.Savegames.Records;

/// <summary>One quest and the items that were spawned for it.</summary>
public sealed class QuestData : IBinarySerializable
{
    public int Version { get; set; } = 1;
    public int QuestID { get; set; }
    public int CompletionCount { get; set; }
    public int TargetCount { get; set; }
    public bool IsActive { get; set; }

    /// <summary>
    /// A null list is left out of the JSON, and a null in the JSON leaves the empty list in place
    /// instead of replacing it.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<ItemState> QuestItemStates { get; set; } = [];

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(CompletionCount);
        writer.Write(IsActive);
        writer.Write(QuestID);
        writer.Write(TargetCount);
        writer.WriteRecords(QuestItemStates);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        CompletionCount = reader.ReadInt32();
        IsActive = reader.ReadBoolean();
        QuestID = reader.ReadInt32();
        TargetCount = reader.ReadInt32();
        QuestItemStates = reader.ReadRecords<ItemState>();
    }

    public record struct ItemState(int SpawnID, bool IsCollected, bool isCorrectItem) : IBinarySerializable
    {
        public readonly void Serialize(BinaryWriter writer)
        {
            writer.Write(isCorrectItem);
            writer.Write(IsCollected);
            writer.Write(SpawnID);
        }

        /// <summary>
        /// Fills the struct in place. ReadRecord calls it on its own local variable and returns
        /// that variable, so the values are not lost in a copy.
        /// </summary>
        public void Deserialize(BinaryReader reader)
        {
            isCorrectItem = reader.ReadBoolean();
            IsCollected = reader.ReadBoolean();
            SpawnID = reader.ReadInt32();
        }
    }
}
