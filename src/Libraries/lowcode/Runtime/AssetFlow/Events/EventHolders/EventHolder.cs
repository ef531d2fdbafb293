using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.EventHolders;

/// <summary>A junction: many wires call it, and it fires one event.</summary>
public sealed class EventHolder : Behaviour
{
    public KorEvent Event { get; } = new();

    public void Invoke() => Event.Invoke();
}
