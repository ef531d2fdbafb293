namespace Korvani.Common.Gameplay.Generic;

/// <summary>Raises an event each time that its object becomes active.</summary>
public sealed class OnActiveOnHierarchyComponent : Behaviour
{
    public EngineEvent OnActiveInHistory { get; } = new();

    protected override void OnEnable() => OnActiveInHistory.Invoke();
}
