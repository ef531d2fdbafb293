namespace Korvani.Common.UI.Generic;

/// <summary>An event that is raised only the first time it is asked to.</summary>
public sealed class FireOnceEvent
{
    public EngineEvent Event { get; } = new();

    public bool IsAlreadyFired { get; private set; }

    public void InvokeEvent()
    {
        if (IsAlreadyFired)
            return;

        IsAlreadyFired = true;
        Event.Invoke();
    }
}
