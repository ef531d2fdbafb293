using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

/// <summary>Whether a bound itself counts as between.</summary>
public enum LimitCheck
{
    Inclusive,
    Exclusive,
}

/// <summary>A condition that holds while the observed value lies between two bounds.</summary>
public abstract class BetweenConditionEvent<T> : ConditionEventBase<T> where T : struct, IComparable<T>
{
    public BaseReference<T> MinValue { get; set; } = new();

    public LimitCheck MinLimitCheck { get; set; }

    public BaseReference<T> MaxValue { get; set; } = new();

    public LimitCheck MaxLimitCheck { get; set; }

    protected override BaseReference<T>[] Operands => [VariableToObserve, MinValue, MaxValue];

    /// <summary>Unlike the other conditions, it answers a new constant even while it is disabled.</summary>
    protected override bool ReactsToChanges => RaiseOnValueChange;

    public void SetMinConstantToCompare(T variable) => SetConstant(MinValue, variable);

    public void SetMaxConstantToCompare(T variable) => SetConstant(MaxValue, variable);

    public override bool CheckCondition()
    {
        var observed = VariableToObserve.Value;
        return AreInOrder(MinValue.Value, observed, MinLimitCheck) && AreInOrder(observed, MaxValue.Value, MaxLimitCheck);
    }

    private static bool AreInOrder(T lower, T upper, LimitCheck check) =>
        check == LimitCheck.Inclusive ? lower.CompareTo(upper) <= 0 : lower.CompareTo(upper) < 0;
}

public sealed class IntBetweenConditionEvent : BetweenConditionEvent<int>;

public sealed class FloatBetweenConditionEvent : BetweenConditionEvent<float>;
