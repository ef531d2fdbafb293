namespace Korvani.Engine.Timelines;

/// <summary>Turns the signals of timelines into events: <c>listener.On("DoorOpen").Wire(door, static d => d.Open())</c>.</summary>
public sealed class SignalListener : Behaviour, IMarkerReceiver
{
    public Dictionary<string, EngineEvent> Reactions { get; set; } = [];

    public EngineEvent On(string signal) => Reactions.TryGetValue(signal, out var found) ? found : Reactions[signal] = new();

    public void OnMarker(TimelineDirector director, Marker marker)
    {
        if (marker is SignalMarker { Signal: { } signal })
            Reactions.GetValueOrDefault(signal.Name)?.Invoke();
    }
}
