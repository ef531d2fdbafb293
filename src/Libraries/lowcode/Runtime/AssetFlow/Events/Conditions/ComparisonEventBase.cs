/*
 * Gives a condition a second operand, so that a change of either value can start an evaluation,
 * and applies this to whole numbers and strings.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

/// <summary>A condition that compares the observed value with one other.</summary>
public abstract class ComparisonEventBase<T> : ConditionEventBase<T>
{
    public BaseReference<T> ComparisonValue { get; set; } = new();

    /// <summary>
    /// The base subscribes to these on enabling and unsubscribes on disabling, reading the list
    /// anew each time, so replace a reference only while the condition is disabled.
    /// </summary>
    protected override BaseReference<T>[] Operands => [VariableToObserve, ComparisonValue];

    public void SetConstantToCompare(T? value) => SetConstant(ComparisonValue, value);

    /// <summary>
    /// Takes the variable's present value as a constant; its later changes are not followed.
    /// </summary>
    public void SetConstantToCompare(BaseVariable<T> variable) => SetConstantToCompare(variable.RuntimeValue);
}

public class IntConditionEvent : ComparisonEventBase<int>
{
    public ConditionalNumberOperator NumberOperator { get; set; }

    public override bool CheckCondition() => NumberOperator.Holds(VariableToObserve.Value, ComparisonValue.Value);
}

public class StringConditionEvent : ComparisonEventBase<string>
{
    /// <summary>
    /// Case counts, and the current culture's rules apply. Two nulls are equal, but null and an
    /// empty string are not.
    /// </summary>
    public override bool CheckCondition() => string.Equals(VariableToObserve.Value, ComparisonValue.Value, StringComparison.CurrentCulture);
}
