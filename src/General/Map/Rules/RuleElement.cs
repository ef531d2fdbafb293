namespace Korvani.General.Map.Rules;

/// <summary>A piece of guidance and its condition. Without a condition it always holds.</summary>
public sealed class RuleElement : Behaviour
{
    public EngineEvent TriggerAction { get; } = new();

    public TriggerStrategy? Strategy { get; set; }

    public bool IsValid => Strategy?.IsValid() ?? true;

    public void Trigger()
    {
        KorLogger.LogMessage(this, $"[MapGuide] Triggered rule {Name}");
        TriggerAction.Invoke();
    }
}
