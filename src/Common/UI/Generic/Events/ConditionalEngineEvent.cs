namespace Korvani.Common.UI.Generic;

/// <summary>Passes a call on only while it is switched on.</summary>
public sealed class ConditionalEngineEvent : Behaviour
{
    public bool ShouldTrigger { get; set; }

    public EngineEvent Action { get; } = new();

    public void SetShouldTrigger(bool newValue) => ShouldTrigger = newValue;

    public void Invoke()
    {
        if (ShouldTrigger)
            Action.Invoke();
    }
}
