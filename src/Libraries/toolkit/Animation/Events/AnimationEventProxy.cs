using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Invokes an event when a clip of the animator beside it raises the named one.</summary>
public sealed class AnimationEventProxy : Behaviour, IAnimationEventReceiver
{
    private string? _lastEventName;

    public required string EventName { get; set; }

    /// <summary>Ignores the name when it comes twice in a row.</summary>
    public bool DoNotRepeat { get; set; }

    public EngineEvent EventAction { get; } = new();
    public Description Description { get; set; } = new();

    public void TriggerAnimationEvent(string eventName)
    {
        if (eventName == EventName && !(DoNotRepeat && _lastEventName == eventName))
            EventAction.Invoke();
        _lastEventName = eventName;
    }

    void IAnimationEventReceiver.OnAnimationEvent(string name) => TriggerAnimationEvent(name);
}
