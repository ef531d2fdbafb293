namespace Korvani.Common.Services.Help.Conditions;

/// <summary>Runs the first of its events whose condition holds.</summary>
public sealed class HelpEvent : Behaviour
{
    public List<(ShouldTriggerHelpFunction? Condition, EngineEvent Event)> HelpEvents { get; set; } = [];

    public void InvokeHelpEvent() => HelpEvents.Where(pair => pair.Condition?.Ask() ?? true).Select(pair => pair.Event)
        .FirstOrDefault()?.Invoke();
}
