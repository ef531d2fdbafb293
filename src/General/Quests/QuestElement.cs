namespace Korvani.General.Quests;

/// <summary>A thing of a quest. Whatever collects it calls <see cref="CompleteElement"/>.</summary>
public class QuestElement : Behaviour
{
    public EngineEvent OnCompletedElement { get; } = new();

    public virtual void CompleteElement() => OnCompletedElement.Invoke();
}
