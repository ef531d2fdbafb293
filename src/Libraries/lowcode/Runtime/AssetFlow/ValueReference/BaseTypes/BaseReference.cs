using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.Utils;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

/// <summary>
/// A setting whose value lives in a constant, a variable or a scene component; its owner need not know which. A scene assigns
/// the source itself (<c>Count = 3</c>, <c>Count = score</c>), or for any other provider <c>new() { ValueComponent = sum }</c>.
/// </summary>
public class BaseReference<T>
{
    private readonly List<Action> _listeners = [];
    private Action? _constantValueChanged;

    /// <summary>Setting it neither changes the mode nor notifies.</summary>
    public T? ConstantValue { get; set; }

    public BaseVariable<T>? Variable { get; set; }

    /// <summary>Setting a component switches the reference to it.</summary>
    public IValueComponent<T>? ValueComponent
    {
        get => ValueEquality.IsMissing(field) ? null : field;
        set
        {
            field = value;
            if (value is not null)
                ReferenceType = ReferenceType.VALUECOMPONENT;
        }
    }

    // Declared after the sources, so that a copy takes it over last.
    public ReferenceType ReferenceType { get; set; } = ReferenceType.VARIABLE;

    public IReadOnlyList<Action> Listeners => _listeners;

    /// <summary>False while the chosen variable or component is missing, when <see cref="Value"/> would log an error.</summary>
    public bool HasSource => ReferenceType switch
    {
        ReferenceType.VARIABLE => Variable != null,
        ReferenceType.VALUECOMPONENT => ValueComponent is not null,
        _ => true,
    };

    [NotCopied]
    public virtual T? Value
    {
        get
        {
            if (!HasSource)
            {
                LogMissingSource("get the value");
                return default;
            }

            return ReferenceType switch
            {
                ReferenceType.VARIABLE => Variable!.RuntimeValue,
                ReferenceType.VALUECOMPONENT => ValueComponent!.Value,
                _ => ConstantValue,
            };
        }
        set
        {
            if (!HasSource)
            {
                LogMissingSource($"set the value to {value}");
            }
            else if (ReferenceType == ReferenceType.VARIABLE)
            {
                Variable!.RuntimeValue = value;
            }
            else if (ReferenceType == ReferenceType.VALUECOMPONENT)
            {
                ValueComponent!.Value = value;
            }
            else if (!ValueEquality.Same(ConstantValue, value))
            {
                ConstantValue = value;
                _constantValueChanged?.Invoke();
            }
        }
    }

    /// <summary>The value, for an owner that cannot do without it.</summary>
    public T Required => Value is var value && !ValueEquality.IsMissing(value)
        ? value
        : throw new InvalidOperationException($"The {GetType().Name} refers to nothing.");

    public static implicit operator T?(BaseReference<T> reference) => reference.Value;

    public static implicit operator BaseReference<T>(T? constant) => Constant<BaseReference<T>>(constant);

    public static implicit operator BaseReference<T>(BaseVariable<T> variable) => new() { Variable = variable };

    public static implicit operator BaseReference<T>(BaseLocalValue<T> local) => new() { ValueComponent = local };

    /// <summary>The listener stays with the source of this moment, even if the reference is switched later.</summary>
    public void AddOnValueChangeListener(Action action)
    {
        if (!HasSource)
            return;

        if (ReferenceType == ReferenceType.VARIABLE)
            Variable!.OnValueChanged += action;
        else if (ReferenceType == ReferenceType.VALUECOMPONENT)
            ValueComponent!.OnValueChanged += action;
        else
            _constantValueChanged += action;

        _listeners.Add(action);
    }

    public void RemoveOnValueChangeListener(Action action)
    {
        if (!HasSource)
            return;

        if (ReferenceType == ReferenceType.VARIABLE)
            Variable!.OnValueChanged -= action;
        else if (ReferenceType == ReferenceType.VALUECOMPONENT)
            ValueComponent!.OnValueChanged -= action;
        else
            _constantValueChanged -= action;

        _listeners.Remove(action);
    }

    protected static TReference Constant<TReference>(T? value) where TReference : BaseReference<T>, new() =>
        new() { ReferenceType = ReferenceType.CONSTANT, ConstantValue = value };

    private void LogMissingSource(string intent) =>
        Log.Error(
            $"The {(ReferenceType == ReferenceType.VARIABLE ? "variable" : "ValueComponent")} is null, on {GetType()}, cannot {intent}");
}
