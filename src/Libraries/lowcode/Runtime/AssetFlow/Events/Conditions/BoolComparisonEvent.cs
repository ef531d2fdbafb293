/*
 * Evaluates a condition on two flags, with BoolOperator choosing the rule, while the base classes
 * supply the operands and report the result.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

/// <summary>Combines two flags, and reads the second only when it matters.</summary>
public class BoolComparisonEvent : ComparisonEventBase<bool>
{
    public ConditionalBoolOperator BoolOperator { get; set; }

    /// <summary>
    /// AND and NAND skip the second flag when the first is false, OR and NOR when it is true. IMP
    /// fails only for true followed by false; an observed false makes it hold without reading the
    /// second. An undefined operator throws rather than counting as false.
    /// </summary>
    public override bool CheckCondition() => BoolOperator switch
    {
        ConditionalBoolOperator.EQUAL => VariableToObserve.Value == ComparisonValue.Value,
        ConditionalBoolOperator.NEQUAL or ConditionalBoolOperator.XOR => VariableToObserve.Value != ComparisonValue.Value,
        ConditionalBoolOperator.AND => VariableToObserve.Value && ComparisonValue.Value,
        ConditionalBoolOperator.OR => VariableToObserve.Value || ComparisonValue.Value,
        ConditionalBoolOperator.NAND => !(VariableToObserve.Value && ComparisonValue.Value),
        ConditionalBoolOperator.NOR => !(VariableToObserve.Value || ComparisonValue.Value),
        ConditionalBoolOperator.IMP => !VariableToObserve.Value || ComparisonValue.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(BoolOperator), BoolOperator, null),
    };
}
