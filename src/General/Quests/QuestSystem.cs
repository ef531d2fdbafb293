/*
 * Keeps the list of quests on offer and refills it. OnStart takes the recurring quests as
 * candidates, resumes those saved as active, fills the slots left over by chance, and then looks
 * at the story quests. SpawnQuest adds each of them: it has MapItemQuestManager build the quest
 * and drops the candidates that share its giver. A delivery comes back through
 * RemoveFromActiveQuests, which frees the slot and draws again if the system is unlocked.
 */
using Korvani.Common.SharedData;
using Korvani.Common.Strategy;
using Korvani.General.Quests.Characters;
using Korvani.Savegames.Records;

namespace Korvani.General.Quests;

/// <summary>Decides which quests a map offers: those under way, a few recurring ones by chance, and the story's as they unlock.</summary>
public sealed class QuestSystem : BaseBehaviour
{
    /// <summary>
    /// Recurring quests that may still be drawn. SpawnQuest takes out those of the chosen giver and
    /// CancelQuest puts them back; a delivery does not, so they are not drawn again after it.
    /// </summary>
    private readonly List<QuestConfig> _possibleQuests = [];
    private readonly List<QuestConfig> _currentQuests = [];

    [Inject] private QuestDataModel _questDataModel = null!;
    /// <summary>
    /// Keeps AnnounceChange silent while OnStart fills the list; OnQuestSystemInitialized then
    /// speaks for all those changes.
    /// </summary>
    private bool _isInitialized;

    public QuestPool ReoccuringQuests { get; set; } = new();
    public QuestPool StoryQuests { get; set; } = new();
    public int OfferedQuests { get; set; } = 2;
    public required MapItemQuestManager MapItemQuestManager { get; set; }
    public required QuestCharacterHomeManager QuestCharacterHomeManager { get; set; }

    /// <summary>Whether recurring quests are offered at all.</summary>
    public StrategyCondition? UnlockQuestSystemAtStrategy { get; set; }

    public EngineEvent OnQuestSystemInitialized { get; } = new();
    public EngineEvent<IReadOnlyList<QuestConfig>> OnCurrentQuestsChanged { get; } = new();

    /// <summary>
    /// Without a condition the system counts as unlocked.
    /// </summary>
    private bool IsUnlocked => UnlockQuestSystemAtStrategy?.IsMet() ?? true;

    /// <summary>
    /// This is the live list, which goes on changing as quests come and go.
    /// </summary>
    public IReadOnlyList<QuestConfig> GetCurrentQuests() => _currentQuests;

    /// <summary>
    /// Asks the savegame rather than the current list, so a quest that is offered but not yet
    /// accepted is not active.
    /// </summary>
    public bool IsQuestActive(QuestConfig? quest) => quest != null && ActiveRecordOf(quest) is not null;

    public void SpawnQuest(QuestConfig quest, QuestData? data = null, bool raiseChangeEvent = true)
    {
        _currentQuests.Add(quest);
        MapItemQuestManager.SpawnQuest(quest, data).OnQuestDelivered += RemoveFromActiveQuests;
        // Removes the quest itself along with the others of its giver, so a later draw cannot put
        // the same character on the map twice.
        _possibleQuests.RemoveAll(other => other.CharacterConfig == quest.CharacterConfig);
        QuestCharacterHomeManager.RemoveCharacterFromHome(quest.CharacterConfig);
        if (raiseChangeEvent)
            AnnounceChange();
    }

    public void RemoveFromActiveQuests(MapInteractionQuest questObject)
    {
        _currentQuests.Remove(questObject.LinkedQuestConfig);
        AnnounceChange();
        if (IsUnlocked)
            SpawnNewQuests();
    }

    public void CancelQuest(QuestConfig quest, bool raiseQuestChangedEvent = true)
    {
        MapItemQuestManager.CancelQuest(quest);
        // All recurring quests of the giver become possible again, but none is drawn here to fill
        // the free slot.
        _possibleQuests.AddRange(ReoccuringQuests.Quests.Where(other => other.CharacterConfig == quest.CharacterConfig));
        _currentQuests.Remove(quest);
        if (raiseQuestChangedEvent)
            AnnounceChange();
    }

    /// <summary>A preview of all quests.</summary>
    public void SpawnAllCharacters()
    {
        // The homes are filled first, and each SpawnQuest below then removes its giver from home
        // again. OfferedQuests is not looked at.
        QuestCharacterHomeManager.SpawnAllCharacters();
        ReoccuringQuests.Quests.ForEach(quest => SpawnQuest(quest, raiseChangeEvent: false));
    }

    public void SpawnNewQuestByCheat(QuestConfig quest)
    {
        // Chooses what has to make room: the same quest, else one with the same giver, else the
        // first in the list if the slots are full. With OfferedQuests at 2 and one unrelated quest
        // running, nothing is replaced.
        var replaced = _currentQuests.Find(other => other == quest)
            ?? _currentQuests.Find(other => other.CharacterConfig == quest.CharacterConfig)
            ?? (_currentQuests.Count >= OfferedQuests ? _currentQuests.FirstOrDefault() : null);
        if (replaced != null)
            CancelQuestByCheat(replaced);

        SpawnQuest(quest);
    }

    public void CancelQuestByCheat(QuestConfig quest)
    {
        if (ExpectRunning(quest))
            CancelQuest(quest);
    }

    public void CompleteQuestByCheat(QuestConfig quest)
    {
        if (!ExpectRunning(quest))
            return;

        MapItemQuestManager.CompleteQuest(quest);
        // The run is completed without its delivered event, so RemoveFromActiveQuests does not run
        // and the list is updated here; no new quest is drawn.
        _currentQuests.Remove(quest);
        AnnounceChange();
    }

    protected override void OnStart()
    {
        _possibleQuests.AddRange(ReoccuringQuests.Quests);
        // Must be set before a quest is spawned, since a loaded run that turns out complete
        // already reads it.
        StoryQuests.Quests.ForEach(quest => quest.IsStoryQuest = true);
        if (IsUnlocked)
        {
            // Saved quests take their slots first, and chance fills only what is left.
            _questDataModel.GetActiveQuests().ForEach(LoadCurrentQuest);
            SpawnNewQuests();
            QuestCharacterHomeManager.SpawnUnusedCharacters(_possibleQuests);
        }

        // Stands outside the check above, so story quests appear even while recurring ones are
        // locked, and without regard to OfferedQuests.
        CheckStoryQuests();
        _isInitialized = true;
        OnQuestSystemInitialized.Invoke();
    }

    private void LoadCurrentQuest(QuestData record)
    {
        // A record that matches no quest is logged and passed over, so the remaining ones still
        // load.
        if (ReoccuringQuests.Quests.Concat(StoryQuests.Quests).FirstOrDefault(quest => quest.QuestID == record.QuestID) is not { } found)
            KorLogger.LogError($"Quest with ID {record.QuestID} not found");
        else if (found.QuestID == 0)
            KorLogger.LogError("Quest with QuestID 0 are not valid! Skip loading process!");
        else
            SpawnQuest(found, record);
    }

    private void SpawnNewQuests()
    {
        // SpawnQuest shortens the list of candidates while the loop runs. With none running,
        // OfferedQuests at 2 and five candidates with different givers, slots 0 and 1 are filled
        // and three candidates remain.
        for (var slot = _currentQuests.Count; slot < OfferedQuests && slot < _possibleQuests.Count; slot++)
            SpawnQuest(_possibleQuests.GetRandom());
    }

    private void CheckStoryQuests()
    {
        foreach (var quest in StoryQuests.Quests.Where(quest => !WasCompleted(quest)))
        {
            // The first uncompleted story quest that is already running ends the check, so those
            // listed after it are not spawned in this pass.
            if (_currentQuests.Contains(quest))
                return;

            // Passing the record lets a story quest resume even if the locked system did not load
            // the saved quests.
            if (IsStoryQuestUnlocked(quest))
                SpawnQuest(quest, ActiveRecordOf(quest));
        }
    }

    /// <summary>
    /// A quest that waits for another but names none stays locked, and an unknown strategy throws.
    /// </summary>
    private bool IsStoryQuestUnlocked(QuestConfig quest) => quest.UnlockStrategyType switch
    {
        UnlockStrategy.Default => true,
        UnlockStrategy.Quest => quest.QuestUnlockQuestConfig is { } prerequisite && WasCompleted(prerequisite),
        var other => throw new ArgumentOutOfRangeException(nameof(quest), other, null),
    };

    private bool WasCompleted(QuestConfig quest) => _questDataModel.GetQuestCompletionCount(quest.QuestID) > 0;

    private QuestData? ActiveRecordOf(QuestConfig quest) =>
        _questDataModel.GetByID(quest.QuestID) is { IsActive: true } record ? record : null;

    private bool ExpectRunning(QuestConfig quest)
    {
        if (_currentQuests.Contains(quest))
            return true;

        KorLogger.LogWarning($"Quest with ID {quest.QuestID} is not an active quest");
        return false;
    }

    private void AnnounceChange()
    {
        if (_isInitialized)
            OnCurrentQuestsChanged.Invoke(_currentQuests);
    }
}
