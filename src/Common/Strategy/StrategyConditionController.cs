/*
 * Asks its condition when told to, and raises the answer as a flag, as its opposite and as one of
 * two plain events.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Strategy;

/// <summary>Turns a condition into scene events.</summary>
public sealed class StrategyConditionController : BaseBehaviour
{
    public required StrategyCondition StrategyCondition { get; set; }
    public EngineEvent<bool> ConditionEvent { get; } = new();
    public EngineEvent<bool> InverseConditionEvent { get; } = new();
    public KorEvent ConditionTrueEvent { get; } = new();
    public KorEvent ConditionFalseEvent { get; } = new();

    public bool CheckCondition()
    {
        // Read once, so that a listener that changes the underlying state cannot make the later
        // events disagree.
        var isMet = StrategyCondition.IsMet();
        ConditionEvent.Invoke(isMet);
        InverseConditionEvent.Invoke(!isMet);
        (isMet ? ConditionTrueEvent : ConditionFalseEvent).Invoke();
        return isMet;
    }

    public void Trigger() => CheckCondition();
}
