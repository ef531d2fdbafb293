/*
 * Carries one quest from scattering its things to delivery, with the count kept on the quest
 * config and the rest in the saved record. SetUp comes first; then StartQuest scatters a new set
 * or LoadItems rebuilds the saved one. Watch makes each thing report once to ElementCompleted, and
 * the last correct one leads to CompleteQuest, which clears the map and raises OnQuestCompleted.
 * QuestDelivered then counts the completion and uses Cancel to reset the record.
 */
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.General.Quests;

/// <summary>One run of a quest: scatters its things, counts them, and keeps the savegame in step.</summary>
public sealed class MapInteractionQuest : Behaviour
{
    /// <summary>
    /// The places this run has filled, so that CleanUp leaves alone the things of other runs that
    /// use the same pool.
    /// </summary>
    private readonly List<QuestItemSpawn> _usedSpawns = [];

    private QuestDataModel _questDataModel = null!;

    public event Action<MapInteractionQuest>? OnQuestCompleted;
    public event Action<MapInteractionQuest>? OnQuestDelivered;
    public event Action<QuestConfig>? OnProgressChanged;

    public MapInteractionQuestConfig LinkedQuestConfig { get; private set; } = null!;

    private QuestData? Record => _questDataModel.GetByID(LinkedQuestConfig.QuestID);

    private bool IsComplete => LinkedQuestConfig.CurrentProgress >= LinkedQuestConfig.CurrentTargetCount;

    /// <summary>
    /// Worked out anew on each access, so a place filled a moment ago, by this run or another, is
    /// already left out.
    /// </summary>
    private List<QuestItemSpawn> FreeSpawns => LinkedQuestConfig.TargetSpawnPool.QuestItemSpawns.FindAll(spawn => !spawn.HasItem);

    /// <summary>
    /// The cast throws if the config is of another quest type.
    /// </summary>
    public void SetUp(QuestDataModel dataModel, QuestConfig config) =>
        (_questDataModel, LinkedQuestConfig) = (dataModel, (MapInteractionQuestConfig)config);

    public bool IsQuestActive() => Record is { IsActive: true };

    public void StartQuest()
    {
        var config = LinkedQuestConfig;
        config.CurrentProgress = 0;
        // The ratio gives the whole number of things, not an extra on top: a ratio of 1.5 and a
        // target of 3 give 4.5, rounded up to 5 things, of which 3 complete the quest.
        var correct =
            SpawnItems(config.Items, (int)MathF.Ceiling(config.AdditionalSpawnedItemsRatio * config.CurrentTargetCount), correct: true);
        // Spawned after the correct things, so those get their places first when the pool runs
        // short.
        var wrong = SpawnItems(config.WrongItems, config.AlsoSpawnWrongItems ? config.SpawnCountWrongItems : 0, correct: false);
        _questDataModel.LinkSpawnsToQuest(correct, config.QuestID, config.CurrentTargetCount, correct: true);
        // Must follow LinkSpawnsToQuest, because a record is taken for granted here.
        Record!.QuestItemStates.AddRange(wrong.Select(id => new QuestData.ItemState(id, IsCollected: false, isCorrectItem: false)));
    }

    public void LoadItems(QuestData data)
    {
        // Progress is not read from the record but counted again from the collected things.
        // Reaching the target on the way therefore raises OnQuestCompleted once more, which puts
        // the giver back into its completed state.
        LinkedQuestConfig.CurrentProgress = 0;
        foreach (var state in data.QuestItemStates)
        {
            // Drawn anew, so a thing may look different after loading; only whether it is correct
            // comes from the record.
            var template = (state.isCorrectItem ? LinkedQuestConfig.Items : LinkedQuestConfig.WrongItems).GetRandom();
            if (FindSpawn(state.SpawnID, data) is not { } spawn)
            {
                KorLogger.LogError($"{template.Name} could not be spawned");
                continue;
            }

            var element = Spawn(template, spawn);
            if (!state.IsCollected)
            {
                // Uses the saved ID even if FindSpawn chose another place, so that completing the
                // thing marks the entry the record already has.
                Watch(element, state.SpawnID, state.isCorrectItem);
                continue;
            }

            if (state.isCorrectItem)
                IncrementQuestProgress();

            // CompleteQuest has just cleared the map, and going on would put new things on it for
            // a finished quest.
            if (IsComplete)
                return;

            // This element is not watched, so its completion runs without being counted a second
            // time.
            element?.CompleteElement();
        }
    }

    public void ElementCompleted(int spawnID, bool correct)
    {
        // A wrong thing is marked in the record as well, but does not move the count.
        if (correct)
            IncrementQuestProgress();

        _questDataModel.CompleteQuestElement(LinkedQuestConfig.QuestID, spawnID);
        OnProgressChanged?.Invoke(LinkedQuestConfig);
    }

    public void IncrementQuestProgress()
    {
        // Tests for equality after adding, so with a target of 3 the third thing completes the
        // quest and a fourth would not do so again.
        if (++LinkedQuestConfig.CurrentProgress == LinkedQuestConfig.CurrentTargetCount)
            CompleteQuest();
    }

    public void CompleteQuest()
    {
        CleanUp();
        OnQuestCompleted?.Invoke(this);

        // A story quest frees its slot without waiting for the child to come back.
        if (LinkedQuestConfig.IsStoryQuest)
            OnQuestDelivered?.Invoke(this);
    }

    /// <summary>
    /// Pass false when the caller does the follow-up itself, as the cheat path in QuestSystem does;
    /// the event would also make it draw a new quest.
    /// </summary>
    public void QuestDelivered(bool raiseDeliveredEvent)
    {
        Record?.CompletionCount += 1;
        Cancel();
        if (raiseDeliveredEvent)
            OnQuestDelivered?.Invoke(this);
    }

    /// <summary>
    /// Drops the saved things and the target but keeps the record and its CompletionCount.
    /// </summary>
    public void Cancel()
    {
        CleanUp();
        if (Record is not { } record)
            return;

        (record.QuestItemStates, record.TargetCount) = ([], 0);
        _questDataModel.SetQuestActive(record.QuestID, active: false);
    }

    /// <summary>
    /// Returns the IDs of the places used, which are fewer than asked for when the pool runs out.
    /// </summary>
    private List<int> SpawnItems(SceneObject[] templates, int count, bool correct)
    {
        List<int> ids = [];
        while (ids.Count < count)
        {
            if (FreeSpawns is not [_, ..] free)
            {
                KorLogger.LogError("No more Spawns left");
                break;
            }

            var spawn = free.GetRandom();
            Watch(Spawn(templates.GetRandom(), spawn), spawn.ID, correct);
            ids.Add(spawn.ID);
        }

        return ids;
    }

    private QuestItemSpawn? FindSpawn(int id, QuestData data)
    {
        if (FreeSpawns.Find(spawn => spawn.ID == id) is { } saved)
            return saved;

        KorLogger.LogWarning($"No Spawn with ID {id} selecting a new one");
        // Leaves out places that other saved things still need: if 4 and 7 are saved and 4 is
        // gone, 7 is not taken even while it is free.
        var spare = FreeSpawns.FindAll(spawn => !data.QuestItemStates.Exists(state => state.SpawnID == spawn.ID));
        return spare.Count == 0 ? null : spare.GetRandom();
    }

    /// <summary>
    /// Gives null when the template has no QuestElement; the thing then stands on the map, but
    /// Watch has nothing to listen to.
    /// </summary>
    private QuestElement? Spawn(SceneObject template, QuestItemSpawn spawn)
    {
        _usedSpawns.Add(spawn);
        var element = spawn.SpawnItem(template).Get<QuestElement>();
        if (element == null)
            KorLogger.LogWarning($"Item {template.Name} had no QuestElement attached");

        return element;
    }

    private void Watch(QuestElement? element, int spawnID, bool correct)
    {
        element?.OnCompletedElement.AddListener(CountOnce);

        void CountOnce()
        {
            // Removed first, so an element that completes again is not counted twice.
            element!.OnCompletedElement.RemoveListener(CountOnce);
            ElementCompleted(spawnID, correct);
        }
    }

    private void CleanUp()
    {
        _usedSpawns.ForEach(spawn => spawn.CleanUp());
        // CleanUp runs at completion and again in Cancel; emptying the list leaves the second call
        // nothing to do.
        _usedSpawns.Clear();
    }
}
