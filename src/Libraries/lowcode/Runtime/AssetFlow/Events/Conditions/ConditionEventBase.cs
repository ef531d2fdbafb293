using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

/// <summary>
/// A test of some values that reports every evaluation and keeps the last result, which a bool reference can read. It evaluates when
/// an operand changes or when it is asked to; enabling it does not.
/// </summary>
public abstract class ConditionEventBase<T> : SOEventListenerBase, IValueComponent<bool>, IHierarchyBoolStateVisualisation
{
    public BaseReference<T> VariableToObserve { get; set; } = new();

    public bool RaiseOnValueChange { get; set; } = true;

    public GenericKorEvent<bool> ConditionEvent { get; } = new();

    public GenericKorEvent<bool> InverseConditionEvent { get; } = new();

    public KorEvent ConditionTrueEvent { get; } = new();

    public KorEvent ConditionFalseEvent { get; } = new();

    [NotCopied]
    public bool Value { get; set; }

    [NotCopied]
    public Action? OnValueChanged { get; set; }

    bool IHierarchyBoolStateVisualisation.IsTriggered { get; set; }

    bool IHierarchyBoolStateVisualisation.IsTrue { get; set; }

    protected abstract BaseReference<T>[] Operands { get; }

    protected virtual bool ReactsToChanges => RaiseOnValueChange && IsActiveAndEnabled;

    /// <summary>The result for the current values; nothing is stored and nothing fires.</summary>
    public abstract bool CheckCondition();

    public override void CheckAndFire()
    {
        var previous = Value;
        var result = Value = CheckCondition();
        Verdict.Report(result, ConditionEvent, InverseConditionEvent, ConditionTrueEvent, ConditionFalseEvent);
        ((IHierarchyBoolStateVisualisation)this).DisplayHierarchyStateSymbol(result, Lifetime).Forget();
        if (result != previous)
            OnValueChanged?.Invoke();
    }

    public void SetConstantToObserve(T? value) => SetConstant(VariableToObserve, value);

    public void SetConstantToObserve(BaseVariable<T> variable) => SetConstantToObserve(variable.RuntimeValue);

    public void SetRaiseOnValueChange(bool value) => RaiseOnValueChange = value;

    protected void SetConstant(BaseReference<T> operand, T? value)
    {
        operand.ConstantValue = value;
        HandleOperandChanged();
    }

    protected override void OnEnable() => Operands.ForEach(operand => operand.AddOnValueChangeListener(HandleOperandChanged));

    protected override void OnDisable() => Operands.ForEach(operand => operand.RemoveOnValueChangeListener(HandleOperandChanged));

    private void HandleOperandChanged()
    {
        if (ReactsToChanges)
            CheckAndFire();
    }
}
