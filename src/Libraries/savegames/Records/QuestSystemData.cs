/*
 * Keeps an episode's quest list, unites it with another record's list by quest id, and stores it
 * in binary form behind the version and the tutorial flag.
 */
using Korvani.Savegames.Merging;
using Korvani.Savegames.Serialization;
using Newtonsoft.Json;

namespace Korvani.Savegames.Records;

/// <summary>The quests of an episode.</summary>
public sealed class QuestSystemData : IBinarySerializable, IMergeable<QuestSystemData>
{
    public int Version { get; set; } = 1;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<QuestData> QuestData { get; set; } = [];

    public bool FinishedQuestTutorial { get; set; }

    public bool CanMergeWith(QuestSystemData? other) => other is not null;

    public void Merge(UserData other, QuestSystemData data, ref MergeStrategy strategy)
    {
        var ids = QuestData.Select(quest => quest.QuestID).ToHashSet();
        if (ids.SetEquals(data.QuestData.Select(quest => quest.QuestID)))
            return;

        // Only quests with ids unknown here are added; a quest known to both keeps its own counts.
        // With ids 1 and 2 here and 2 and 3 there, the list becomes 1, 2, 3. The added quests are
        // the other record's own objects, not copies.
        QuestData.AddRange(data.QuestData.ExceptBy(ids, quest => quest.QuestID));
        FinishedQuestTutorial |= data.FinishedQuestTutorial;
        strategy = MergeStrategy.Merge;
    }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(FinishedQuestTutorial);
        writer.WriteRecords(QuestData);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        FinishedQuestTutorial = reader.ReadBoolean();
        QuestData = reader.ReadRecords<QuestData>();
    }
}
