using Korvani.LowCode.Runtime.AssetFlow.Utils;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Newtonsoft.Json;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

/// <summary>
/// A list shared by all who hold the asset, with one selected element. It starts as a copy of its presets, and drops destroyed objects
/// when it is read. Its own operations notify; changes made directly to <see cref="RuntimeItems"/> do not.
/// </summary>
public abstract class ListContainer<T> : ValueAsset
{
    private List<T> _runtimeItems = [];
    private int _selectedIndex;

    public event Action? OnValueChanged;

    /// <summary>The start items. Setting them also resets the list.</summary>
    [JsonIgnore]
    public IReadOnlyList<T> PresetItems
    {
        get;
        set
        {
            field = value;
            _runtimeItems = [.. value];
        }
    } = [];

    /// <summary>Logs every operation.</summary>
    [JsonIgnore]
    public bool Debug { get; set; }

    /// <summary>The live list. A reset or a clean-up replaces the list object, so read it anew each time.</summary>
    public List<T> RuntimeItems
    {
        get
        {
            LogItems("getting");
            RuntimeReset();
            return _runtimeItems;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            RuntimeReset();
            if (value != _runtimeItems)
            {
                _runtimeItems = value;
                OnValueChanged?.Invoke();
            }

            LogItems("setting");
        }
    }

    public T? SelectedItem { get; private set; }

    /// <summary>Setting it selects without notifying; an index outside the list is refused.</summary>
    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            if (!HasIndex(value))
            {
                LogMessage("Tried to set invalid index!");
                return;
            }

            (_selectedIndex, SelectedItem) = (value, _runtimeItems[value]);
            LogMessage($"{Name}: Setting selected item index to {value}. ");
        }
    }

    /// <summary>Subscribers are told before the selection moves.</summary>
    public void Select(T item)
    {
        if (!ValueEquality.Same(item, SelectedItem))
            OnValueChanged?.Invoke();

        var index = RuntimeItems.IndexOf(item);
        if (index < 0)
        {
            LogWarning($"Tried to select item {item}, but the item wasn't present in the list!");
            return;
        }

        LogMessage($"{Name}: Setting selected item to {item}. ");
        (_selectedIndex, SelectedItem) = (index, item);
    }

    /// <summary>Subscribers are told before the selection moves. In a list of numbers, say which: <c>Select(item: 3)</c>.</summary>
    public void Select(int index)
    {
        if (index != _selectedIndex)
            OnValueChanged?.Invoke();

        SelectedIndex = index;
    }

    public void Select(IntVariable indexVariable) => Select(index: indexVariable.RuntimeValue);

    /// <summary>Goes back to the presets without notifying. The selection stays.</summary>
    public void Reset()
    {
        LogWarning($"{Name}: Resetting.");
        _runtimeItems = [.. PresetItems];
    }

    public sealed override void ResetRuntimeValue() => Reset();

    public void Add(T? thing)
    {
        if (thing is null)
            return;

        LogMessage($"{Name}: Adding item {thing}. ");
        RuntimeReset();
        _runtimeItems.Add(thing);
        OnValueChanged?.Invoke();
    }

    public void AddDistinct(T? thing)
    {
        if (thing is not null && !_runtimeItems.Contains(thing))
            Add(thing);
    }

    public void AddRange(IEnumerable<T?>? items)
    {
        if (items is null)
        {
            LogWarning($"{Name}: Tried to add a null collection of items.");
            return;
        }

        LogMessage($"{Name}: Adding range of items.");
        _runtimeItems.AddRange([.. items.OfType<T>()]);
        OnValueChanged?.Invoke();
    }

    /// <summary>Replaces the element at an index; it never inserts.</summary>
    public void AddAt(int index, T item)
    {
        RuntimeReset();
        if (!HasIndex(index) || ValueEquality.Same(RuntimeItems[index], item))
            return;

        _runtimeItems[index] = item;
        OnValueChanged?.Invoke();
    }

    public void Remove(T? thing)
    {
        if (thing is null)
            LogWarning($"{Name}: Tried to remove a null item.");
        else
            RemoveAt(_runtimeItems.IndexOf(thing));
    }

    public void RemoveAt(int index)
    {
        if (!HasIndex(index))
            return;

        LogMessage($"{Name}: Removing item {_runtimeItems[index]}. ");
        MissingReferencesFound();
        _runtimeItems.RemoveAt(index);
        OnValueChanged?.Invoke();
    }

    public void Clear()
    {
        LogMessage($"{Name}: Clearing runtime items.");
        _runtimeItems.Clear();
        OnValueChanged?.Invoke();
        LogMessage($"{Name}: Runtime items cleared. New count: {_runtimeItems.Count}");
    }

    /// <summary>Takes over a copy of another list's items, without notifying.</summary>
    public void SetListFrom(ListContainer<T>? list)
    {
        if (list != null)
            _runtimeItems = [.. list.RuntimeItems];
    }

    public sealed override bool SetValueFromString(string json)
    {
        _runtimeItems = [];
        return base.SetValueFromString(json);
    }

    protected override void OnLoad()
    {
        LogMessage("Resetting on Enable.");
        _runtimeItems = [.. PresetItems];
    }

    protected override void OnUnload()
    {
        LogMessage("Resetting on Disable.");
        Reset();
    }

    private bool HasIndex(int index) => index >= 0 && index < _runtimeItems.Count;

    private bool MissingReferencesFound()
    {
        var found = !typeof(T).IsValueType && _runtimeItems.Exists(ValueEquality.IsMissing);
        if (found)
            LogWarning($"{Name}: Empty or missing references found! ");

        return found;
    }

    private void RuntimeReset()
    {
        if (!MissingReferencesFound())
            return;

        LogMessage($"{Name}: Removing empty entries from runtime items. ");
        _runtimeItems = _runtimeItems.FindAll(item => !ValueEquality.IsMissing(item));
    }

    private void LogItems(string verb)
    {
        if (Debug)
            LogMessage($"{Name}: {verb} runtime items: {string.Concat(_runtimeItems.Select((item, i) => $"{item} at index {i}, "))}");
    }

    private void LogMessage(string message)
    {
        if (Debug)
            KorLogger.Print(message, this);
    }

    private void LogWarning(string message)
    {
        if (Debug)
            KorLogger.PrintWarning(message, this);
    }
}

public sealed class ColorListContainer : ListContainer<Color>;

public sealed class FloatListContainer : ListContainer<float>;

public sealed class SOListContainer : ListContainer<DataAsset>;

public sealed class StringListContainer : ListContainer<string>;

public sealed class StringVariableListContainer : ListContainer<StringVariable>;
