/*
 * Keeps quest states in the active episode and saves after each change made through its methods.
 * Lookups use Quests and give empty results without an episode, while changes go through
 * QuestSystemData and throw. A quest must be added before it can be changed, which
 * LinkSpawnsToQuest does by itself.
 */
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>The quests of the active episode.</summary>
public sealed class QuestDataModel(AllDataModelsReadyModel ready, EpisodeDataModel episodeDataModel, CancellationToken lifetime)
    : EpisodeSectionModel(ready, episodeDataModel, lifetime)
{
    /// <summary>
    /// Assigning replaces the whole section in the episode and does not call Save itself.
    /// </summary>
    public QuestSystemData QuestSystemData
    {
        get => ActiveEpisode.QuestSystemData;
        set => ActiveEpisode.QuestSystemData = value;
    }

    private EpisodeData ActiveEpisode =>
        Episode ?? throw new InvalidOperationException("QuestDataModel is NotReady yet (QuestData is null)");

    /// <summary>
    /// Only for reading: without an episode this is a throwaway list.
    /// </summary>
    private List<QuestData> Quests => Episode?.QuestSystemData.QuestData ?? [];

    public QuestData? GetByID(int questID) => Quests.Find(quest => quest.QuestID == questID);

    /// <summary>
    /// The list is a new one, but its quests are the live records.
    /// </summary>
    public List<QuestData> GetActiveQuests() => Quests.FindAll(quest => quest.IsActive);

    public int GetQuestCompletionCount(int questID) => GetByID(questID)?.CompletionCount ?? 0;

    public void AddQuest(int questID)
    {
        // A known quest keeps its progress, so adding it again is harmless.
        if (GetByID(questID) is not null)
            return;

        QuestSystemData.QuestData.Add(new QuestData { QuestID = questID });
        Save();
    }

    public void SetQuestActive(int questID, bool active)
    {
        Require(questID).IsActive = active;
        Save();
    }

    public void SetFinishedTutorial()
    {
        QuestSystemData.FinishedQuestTutorial = true;
        Save();
    }

    /// <summary>Starts the quest with these items, in place of any it had.</summary>
    public void LinkSpawnsToQuest(IEnumerable<int> spawns, int questID, int targetItemCount, bool correct)
    {
        // Makes sure that Require finds the quest. A new quest is thus saved here and again at the
        // end.
        AddQuest(questID);
        var quest = Require(questID);
        quest.QuestItemStates = [.. spawns.Select(spawn => new QuestData.ItemState(spawn, IsCollected: false, correct))];
        // With correct false, the target count set earlier stays.
        if (correct)
            quest.TargetCount = targetItemCount;

        quest.IsActive = true;
        Save();
    }

    /// <summary>Collected items gather at the end of the list, in the order in which they were collected.</summary>
    public void CompleteQuestElement(int questID, int spawnID)
    {
        // Throws if the quest or the spawn is unknown. With items 7, 8, 9, collecting 7 and then 9
        // leaves the order 8, 7, 9.
        var items = Require(questID).QuestItemStates;
        var item = items.First(item => item.SpawnID == spawnID);
        items.Remove(item);
        items.Add(item with { IsCollected = true });
        Save();
    }

    /// <summary>
    /// First throws for an unknown quest, where GetByID returns null.
    /// </summary>
    private QuestData Require(int questID) => QuestSystemData.QuestData.First(quest => quest.QuestID == questID);
}
