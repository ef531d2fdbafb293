/*
 * Compares a local int with a referenced one for exact equality; both are read at each check.
 */
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.Strategy.LocalValues;

public sealed class LocalIntValueCondition : StrategyCondition
{
    public required LocalIntValue Value { get; set; }
    public required IntReference Condition { get; set; }

    protected override bool IsMetInternal() => Value.Value == Condition.Value;
}
