using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.Utils;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>
/// One value shared by all who hold the asset. It starts at its preset, and tells its subscribers inside each assignment.
/// </summary>
public abstract class BaseVariable<T> : ValueAsset, IEquatable<T>
{
    private T? _presetValue;
    private T? _runtimeValue;

    /// <summary>Raised when the value really changes.</summary>
    public event Action? OnValueChanged;

    public event Action<T?>? OnValueChangedWithValue;

    /// <summary>Raised last on every assignment, whether or not it changed the value.</summary>
    public event Action? OnValueSet;

    public Description? Description { get; set; }

    /// <summary>The start value. Setting it also resets the variable.</summary>
    public T? PresetValue
    {
        get => _presetValue;
        set
        {
            if (CanHold(value))
                _presetValue = _runtimeValue = value;
        }
    }

    public virtual T? RuntimeValue
    {
        get => _runtimeValue;
        set
        {
            if (!CanHold(value))
                return;

            if (!Equals(value))
            {
                _runtimeValue = value;
                TriggerOnValueChangedEvent();
            }

            OnValueSet?.Invoke();
        }
    }

    public virtual T? RuntimeValueWithOutNotify
    {
        get => _runtimeValue;
        set => _runtimeValue = value;
    }

    public static implicit operator T?(BaseVariable<T> variable) => variable._runtimeValue;

    /// <summary>Changes what later resets go back to, and leaves the current value alone.</summary>
    public void OverridePresetValue(T? value) => _presetValue = value;

    public void RuntimeValueForceNotify(T? value)
    {
        if (Equals(value))
            TriggerOnValueChangedEvent();
        else
            RuntimeValue = value;
    }

    public void TriggerOnValueChangedEvent()
    {
        OnValueChanged?.Invoke();
        OnValueChangedWithValue?.Invoke(_runtimeValue);
    }

    public override void ResetRuntimeValue() => _runtimeValue = _presetValue;

    public void ResetRuntimeValueWithUpdate() => RuntimeValue = _presetValue;

    /// <summary>Only a <see cref="FloatVariable"/> adds the change.</summary>
    public virtual void IncrementVariable(T valueChange)
    {
    }

    public void SetValueFrom(BaseVariable<T>? source)
    {
        if (source != null)
            RuntimeValue = source.RuntimeValue;
    }

    public void SetValueFrom(BaseLocalValue<T>? source)
    {
        if (source != null)
            RuntimeValue = source.Value;
    }

    /// <summary>Compares the current value. As objects, and so as keys, variables are equal only to themselves.</summary>
    public bool Equals(T? other) => ValueEquality.Same(_runtimeValue, other);

    protected virtual bool CanHold(T? value) => true;
}

public sealed class ColorVariable : BaseVariable<Color>;
