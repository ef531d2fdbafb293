namespace Korvani.Common.Gameplay.GeneralRequirements;

/// <summary>Raises the events of those tasks that are active.</summary>
public sealed class ActiveRequirementEvent : Behaviour
{
    public List<SerializableKeyValuePair<GeneralRequirement, EngineEvent>> RequirementEvents { get; set; } = [];

    public void InvokeEvents()
    {
        foreach (var pair in RequirementEvents.Where(pair => pair.Key.IsRequirementActive))
            pair.Value.Invoke();
    }
}
