namespace Korvani.Reactive;

/// <summary>Travels with an event so that any listener can veto the action that follows it.</summary>
public sealed class ShouldTriggerEvent
{
    public bool ShouldTrigger { get; set; } = true;
}
