namespace Korvani.Common.UI.Generic;

/// <summary>Raises the next event of a list at each call.</summary>
public sealed class ChainEvent : Behaviour
{
    public List<FireOnceEvent> ChainEvents { get; set; } = [];

    public void InvokeNextEvent()
    {
        if (ChainEvents.Find(entry => !entry.IsAlreadyFired) is { } next)
            next.InvokeEvent();
        else
            KorLogger.LogWarning(this, "Tried to invoke chain event, but no unfired event was found...");
    }
}
