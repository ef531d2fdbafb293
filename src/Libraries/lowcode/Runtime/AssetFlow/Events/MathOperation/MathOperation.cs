/*
 * Recomputes a result from two operands and passes it on. While enabled, it listens to both
 * references; a change reaches HandleOperandChanged, which calls CheckAndFire if
 * InvokeOnValueChange is set. That runs the subclass's Calculate, stores the outcome in Value and
 * raises OutEvent, then perhaps OnValueChanged.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.Utils;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.MathOperation;

/// <summary>Combines two values whenever one changes, hands on each result and keeps the last, which a reference can read.</summary>
public abstract class MathOperation<TBase> : SOEventListenerBase, IValueComponent<TBase> where TBase : struct
{
    public BaseReference<TBase> ValueA { get; set; } = default(TBase);

    public BaseReference<TBase> ValueB { get; set; } = default(TBase);

    public MathOperator Operator { get; set; }

    public bool InvokeOnValueChange { get; set; } = true;

    public EngineEvent<TBase> OutEvent { get; } = new();

    [NotCopied]
    public TBase Value { get; set; }

    [NotCopied]
    public Action? OnValueChanged { get; set; }

    public void SetContstantA(TBase value) => SetConstant(value, ValueA);

    public void SetConstantB(TBase value) => SetConstant(value, ValueB);

    public override void CheckAndFire()
    {
        // Saved before the overwrite, because OnValueChanged needs a different result while
        // OutEvent gets each one: going from 2 + 3 to 1 + 4 sends 5 again but reports no change.
        var oldValue = Value;
        // If this throws, Value keeps its last result and neither event is raised.
        Value = Calculate();
        OutEvent.Invoke(Value);
        if (!ValueEquality.Same(oldValue, Value))
            OnValueChanged?.Invoke();
    }

    protected abstract TBase Calculate();

    protected ArgumentOutOfRangeException UnsupportedOperator() => new(nameof(Operator), Operator, $"{GetType().Name} cannot do that.");

    protected override void OnEnable()
    {
        ValueA.AddOnValueChangeListener(HandleOperandChanged);
        ValueB.AddOnValueChangeListener(HandleOperandChanged);
    }

    protected override void OnDisable()
    {
        ValueA.RemoveOnValueChangeListener(HandleOperandChanged);
        ValueB.RemoveOnValueChangeListener(HandleOperandChanged);
    }

    private void SetConstant(TBase value, BaseReference<TBase> reference)
    {
        reference.ConstantValue = value;
        // Called directly, so a new constant is also worked out while the component is disabled.
        HandleOperandChanged();
    }

    private void HandleOperandChanged()
    {
        if (InvokeOnValueChange)
            CheckAndFire();
    }
}
