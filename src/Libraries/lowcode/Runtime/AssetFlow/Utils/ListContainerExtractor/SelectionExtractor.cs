using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerExtractor;

/// <summary>Takes one element out of a list asset: the selected one, at the start and on changes, or the one at an index.</summary>
public abstract class SelectionExtractor<T> : Behaviour
{
    private ListContainer<T>? _watchedList;

    public ListContainer<T>? ListContainer { get; set; }

    public bool ExtractOnStart { get; set; } = true;

    /// <summary>A list notifies before its selection moves, so this gives the element that was selected until then.</summary>
    public bool ExtractOnValueChange { get; set; }

    public void ExtractSelected()
    {
        if (ListContainer != null && ListContainer is { RuntimeItems.Count: > 0, SelectedItem: { } selected })
            Extract(selected);
    }

    public void ExtractValueAtIndex(int index)
    {
        if (ListContainer != null && index >= 0 && index < ListContainer.RuntimeItems.Count)
            Extract(ListContainer.RuntimeItems[index]);
    }

    protected abstract void Extract(T element);

    protected override void OnStart()
    {
        if (ExtractOnStart)
            ExtractSelected();

        _watchedList = ExtractOnValueChange ? ListContainer : null;
        _watchedList?.OnValueChanged += ExtractSelected;
    }

    protected override void OnDestroy() => _watchedList?.OnValueChanged -= ExtractSelected;
}
