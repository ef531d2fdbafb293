/*
 * Keeps a list of events in which TryAddEvent refuses duplicates with a warning and false. Neither
 * method touches the event's own Collection property.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.Events;

/// <summary>Files event assets together.</summary>
public sealed class SOEventCollection : DataAsset
{
    public List<SOEvent> Events { get; set; } = [];

    public bool TryAddEvent(SOEvent newEvent)
    {
        if (Events.Contains(newEvent))
        {
            KorLogger.LogWarning(this, $"{newEvent} is already added to the collection");
            return false;
        }

        Events.Add(newEvent);
        return true;
    }

    public bool TryRemoveEvent(SOEvent eventToRemove) => Events.Remove(eventToRemove);
}
