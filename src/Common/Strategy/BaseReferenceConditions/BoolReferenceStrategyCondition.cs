/*
 * Passes the referenced bool through as the condition's result, reading it anew at each check.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.Strategy.BaseReferenceConditions;

public sealed class BoolReferenceStrategyCondition : StrategyCondition
{
    public required BoolReference ValueReference { get; set; }

    protected override bool IsMetInternal() => ValueReference.Value;
}
