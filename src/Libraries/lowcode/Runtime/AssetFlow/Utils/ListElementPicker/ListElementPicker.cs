using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.Attributes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListElementPicker;

/// <summary>
/// Chooses one element of a list asset and announces it. Each read of <see cref="Value"/> is a new pick. A picker of numbers, vectors or
/// colours cannot fail: it announces the default instead.
/// </summary>
public abstract class ListElementPicker<T> : Behaviour, IValueComponent<T>
{
    private ListContainer<T>? _watchedList;

    public ListContainer<T>? List { get; set; }

    /// <summary>Its elements are never picked.</summary>
    public ListContainer<T>? ExceptionList { get; set; }

    public bool AutoInvokeOnChange { get; set; }

    public GenericKorEvent<T> OnPickedElement { get; } = new();

    public KorEvent OnPickFailed { get; } = new();

    /// <summary>Writing is ignored.</summary>
    [NotCopied]
    public T? Value
    {
        get => PickFrom(RequiredList.RuntimeItems);
        set { }
    }

    [NotCopied]
    public Action? OnValueChanged { get; set; }

    protected ListContainer<T> RequiredList => List ?? throw new InvalidOperationException($"{this} has no list to pick from.");

    [DefaultKorEventAction]
    public virtual void Pick() => PickFrom(RequiredList.RuntimeItems);

    protected virtual void Filter(List<T> targetList)
    {
        if (ExceptionList != null)
            targetList.RemoveAll(ExceptionList.RuntimeItems.Contains);
    }

    protected abstract T? PickMethod(List<T> listToPickFrom);

    protected T? PickFrom(IEnumerable<T> source)
    {
        List<T> candidates = [.. source];
        Filter(candidates);
        var picked = PickMethod(candidates);
        if (picked is null)
            OnPickFailed.Invoke();
        else
            OnPickedElement.Invoke(picked);

        return picked;
    }

    protected override void OnEnable()
    {
        _watchedList = AutoInvokeOnChange ? List : null;
        _watchedList?.OnValueChanged += Pick;
    }

    protected override void OnDisable() => _watchedList?.OnValueChanged -= Pick;
}
