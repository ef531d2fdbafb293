using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

/// <summary>Compares two numbers: equality is tolerant, order is exact.</summary>
public class FloatConditionEvent : ComparisonEventBase<float>
{
    /// <summary>The greatest difference that still counts as equal; at 0 the tolerance is relative.</summary>
    public float Treshold { get; set; } = 0.001f;

    public ConditionalNumberOperator NumberOperator { get; set; }

    public override bool CheckCondition()
    {
        var (observed, comparison) = (VariableToObserve.Value, ComparisonValue.Value);
        var isNear = Treshold > 0 ? MathF.Abs(observed - comparison) <= Treshold : Maths.Approximately(observed, comparison);
        return NumberOperator switch
        {
            ConditionalNumberOperator.EQUAL => isNear,
            ConditionalNumberOperator.NOTEQUAL => !isNear,
            _ => NumberOperator.Holds(observed, comparison),
        };
    }
}
