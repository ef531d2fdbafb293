/*
 * Gives the quest events their common fields, which the constructor demands so that no event lacks
 * them. QuestStarted and QuestCompleted add nothing and are told apart by their type alone.
 * QuestOffered also takes two coordinates and packs them into a serializable vector.
 */
using Korvani.Analytics.Event;
using Korvani.Savegames.Values;

namespace Korvani.Common.Services.Analytics.Events.Quest;

public abstract class QuestBaseEvent(string questId, string questGiver, string questName) : AnalyticsEvent
{
    public string QuestID = questId;
    public string Quest_giver = questGiver;
    public string Quest_name = questName;
}

public sealed class QuestStarted(string questId, string questGiver, string questName) : QuestBaseEvent(questId, questGiver, questName);

public sealed class QuestCompleted(string questId, string questGiver, string questName) : QuestBaseEvent(questId, questGiver, questName);

public sealed class QuestOffered(string questId, string questGiver, string questName, float x, float y)
    : QuestBaseEvent(questId, questGiver, questName)
{
    public SerializableVector2 QuestPosition = new(x, y);
}
