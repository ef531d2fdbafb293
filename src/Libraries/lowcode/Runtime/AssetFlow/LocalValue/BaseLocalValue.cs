/*
 * Keeps one typed value on a scene object and tells listeners when it changes. The setter, the
 * SetValue variants and the resets all end in the private Set, which asks CanChangeValue, stores
 * the value and then, if wanted, raises the events through TriggerValueEvent. Sources such as
 * variables or other local values are read once by TakeFrom and are not followed afterwards. The
 * sealed types at the end only fix the value type.
 */
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.Utils;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.LocalValue;

/// <summary>A value that belongs to one scene object, so that each copy of a template has its own.</summary>
public abstract class BaseLocalValue<TValue> : Behaviour, IValueComponent<TValue>
{
    private TValue? _value;

    public TValue? Value
    {
        get => _value;
        set => Set(value, notify: true, acceptSameValue: false);
    }

    public bool TriggerOnStart { get; set; } = true;

    public bool Debug { get; set; }

    public GenericKorEvent<TValue?> ValueChanged { get; } = new();

    [NotCopied]
    public Action? OnValueChanged { get; set; }

    public void SetValue(TValue? value) => Value = value;

    public void SetValueWithoutNotify(TValue? value) => Set(value, notify: false, acceptSameValue: false);

    public void SetValueForceNotify(TValue? value) => Set(value, notify: true, acceptSameValue: true);

    public void SetValue(BaseVariable<TValue>? variable) => TakeFrom(variable, static v => v.RuntimeValue, SetValue);

    public void SetValueWithoutNotify(BaseVariable<TValue>? variable) =>
        TakeFrom(variable, static v => v.RuntimeValue, SetValueWithoutNotify);

    public void SetValueForceNotify(BaseVariable<TValue>? variable) => TakeFrom(variable, static v => v.RuntimeValue, SetValueForceNotify);

    public void SetValueFrom(BaseLocalValue<TValue>? other) => TakeFrom(other, static o => o.Value, SetValue);

    /// <summary>
    /// Goes through the setter, so a value that already equals the default raises no event.
    /// </summary>
    public void ResetValue() => Value = default;

    public void ResetValueWithoutNotify() => Set(default, notify: false, acceptSameValue: true);

    public void TriggerValueEvent()
    {
        if (Debug)
            Log.Info($"Triggering local value event with value: {_value}", this);

        // The typed event runs first and carries the value; the plain callback follows and has to
        // read Value itself.
        ValueChanged.Invoke(_value);
        OnValueChanged?.Invoke();
    }

    /// <summary>
    /// With 5 stored, writing 5 is refused, but SetValueForceNotify(5) passes and raises the
    /// events. Set asks this for forced writes too, so an override that returns false blocks those
    /// as well.
    /// </summary>
    public virtual bool CanChangeValue(TValue? oldValue, TValue? newValue, bool acceptSameValue) =>
        acceptSameValue || !ValueEquality.Same(oldValue, newValue);

    /// <summary>A missing source changes nothing.</summary>
    protected static void TakeFrom<TSource>(TSource? source, Func<TSource, TValue?> read, Action<TValue?> set) where TSource : EngineObject
    {
        if (source != null)
            set(read(source));
    }

    protected override void OnStart()
    {
        // Announces the starting value even though nothing has been written yet.
        if (TriggerOnStart)
            TriggerValueEvent();
    }

    private void Set(TValue? value, bool notify, bool acceptSameValue)
    {
        if (!CanChangeValue(_value, value, acceptSameValue))
            return;

        // Stored before the events, so that a listener that reads Value sees the new one.
        _value = value;
        if (notify)
            TriggerValueEvent();
    }
}

public sealed class LocalFloatValue : BaseLocalValue<float>;

public sealed class LocalVector3Value : BaseLocalValue<Vector3>;

public sealed class LocalColorValue : BaseLocalValue<Color>;

public sealed class LocalTransformValue : BaseLocalValue<Transform>;

public sealed class LocalSoValue : BaseLocalValue<DataAsset>;

public sealed class LocalColliderValue : BaseLocalValue<Collider>;

public sealed class LocalRigidbody2DValue : BaseLocalValue<Body>;
