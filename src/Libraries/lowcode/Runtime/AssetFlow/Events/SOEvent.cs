using Korvani.LowCode.Runtime.Attributes;

namespace Korvani.LowCode.Runtime.AssetFlow.Events;

/// <summary>A named event that anyone may raise and any listener component may hear, without their knowing each other.</summary>
public sealed class SOEvent : DataAsset
{
    private readonly List<SOEventListenerBase> _eventListeners = [];

    public SOEventCollection? Collection { get; set; }

    public string? Title { get; init; }

    public string? FullId { get; init; }

    /// <summary>Logs registrations and raises.</summary>
    public bool Log { get; set; }

    public void RegisterListener(SOEventListenerBase listener)
    {
        if (!_eventListeners.Contains(listener))
            _eventListeners.Add(listener);

        Trace("Registering new Listener to", listener);
    }

    public void UnregisterListener(SOEventListenerBase listener)
    {
        Trace("Unregistering Listener to", listener);
        _eventListeners.Remove(listener);
    }

    /// <summary>Tells those who are registered at this moment, the latest first.</summary>
    [DefaultKorEventAction]
    public void Raise()
    {
        if (Log && _eventListeners.Count == 0)
            KorLogger.Print($"Raising event named {Name}, but no callers registered.", this);

        foreach (var listener in Enumerable.Reverse(_eventListeners.ToArray()))
        {
            Trace("Raising", listener);
            listener.CheckAndFire();
        }
    }

    private void Trace(string action, SOEventListenerBase listener)
    {
        if (Log)
            KorLogger.Print($"{action} event named {Name}. Caller ID: {listener}", listener);
    }
}
