/*
 * Builds a quest's run, its giver and its progress display, and ties them together with events.
 * Accepting starts the run and shows the display, completing the run changes the giver, and
 * delivering through the giver closes the run and removes the display. QuestSystem calls
 * SpawnQuest, and ends a quest early with CompleteQuest or CancelQuest, which both go through End.
 */
using Korvani.Common.SharedData;
using Korvani.General.Quests.Characters;
using Korvani.Savegames.Records;

namespace Korvani.General.Quests;

/// <summary>Puts a quest on the map, and connects its run, its giver and its progress display.</summary>
public sealed class MapItemQuestManager : BaseBehaviour
{
    private readonly List<MapInteractionQuest> _currentQuests = [];

    [Inject] private QuestDataModel _questDataModel = null!;

    public required QuestUIFactory QuestUIFactory { get; set; }

    /// <param name="quest">What is asked for.</param>
    /// <param name="data">The saved record, for a quest that is under way.</param>
    public MapInteractionQuest SpawnQuest(QuestConfig quest, QuestData? data)
    {
        var run = SceneObject.Child($"Quest {quest.Name} [{quest.QuestID}]").Add<MapInteractionQuest>();
        run.SetUp(_questDataModel, quest);
        // Must come before the giver's SetUp and LoadItems, which both read it. A quest under way
        // keeps its saved target, while a new one draws its own.
        quest.CurrentTargetCount = data is { IsActive: true } ? data.TargetCount : quest.CreateRandomTargetQuestItemCount();

        var character = SpawnCharacter(quest);
        character.Transform.SetParent(run.Transform);
        run.OnQuestCompleted += character.CompleteQuest;
        // Both this and the subscription above must precede LoadItems: it can complete the quest
        // at once, and a later SetUp would turn the giver's bubble from Completed back to Active.
        character.SetUp(quest, data);
        if (data is { IsActive: true })
        {
            run.LoadItems(data);
            QuestUIFactory.SpawnUIElement(quest, run);
        }
        else
        {
            character.OnQuestAccepted.AddListener(run.StartQuest);
            character.OnQuestAccepted.AddListener(() => QuestUIFactory.SpawnUIElement(quest, run));
        }

        character.OnQuestDelivered.AddListener(() => run.QuestDelivered(raiseDeliveredEvent: true));
        character.OnQuestDelivered.AddListener(() => QuestUIFactory.RemoveUIElement(quest));
        _currentQuests.Add(run);
        return run;
    }

    public void CompleteQuest(QuestConfig quest) => End(quest, static run =>
    {
        // A quest that was only offered is started first, so that QuestDelivered has a record on
        // which to count the completion.
        if (!run.IsQuestActive())
            run.StartQuest();

        run.QuestDelivered(raiseDeliveredEvent: false);
    });

    public void CancelQuest(QuestConfig quest) => End(quest, static run => run.Cancel());

    public QuestCharacter SpawnCharacter(QuestConfig config)
    {
        var character = InstantiateWithInstaller(config.CharacterConfig.CharacterPrefab);
        character.Transform.Position = config.QuestPosition;
        return character;
    }

    private void End(QuestConfig quest, Action<MapInteractionQuest> finish)
    {
        // Searches from the end because a run delivered by its giver stays in the list, and the
        // newest one for this ID is meant.
        if (_currentQuests.FindLast(candidate => candidate.LinkedQuestConfig.QuestID == quest.QuestID) is not { } run)
            return;

        finish(run);
        QuestUIFactory.RemoveUIElement(quest);
        _currentQuests.Remove(run);
        // The giver was made a child of the run in SpawnQuest, so it goes too.
        run.SceneObject.Destroy();
    }
}
