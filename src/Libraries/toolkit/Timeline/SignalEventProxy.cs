namespace Korvani.Toolkit.Timeline;

/// <summary>Lets one timeline signal start any number of scene actions.</summary>
public sealed class SignalEventProxy : Behaviour
{
    public EngineEvent EventAction { get; } = new();
    public Description Description { get; set; } = new();

    public void TriggerSignalEvent() => EventAction.Invoke();
}
