using System.Collections.ObjectModel;

namespace Korvani.Reactive;

/// <summary>An item that entered or left a <see cref="ReactiveCollection{T}"/>, and its place.</summary>
public readonly record struct CollectionChange<T>(int Index, T Value);

/// <summary>A list that publishes its changes. Replacing an item is a removal followed by an addition.</summary>
public sealed class ReactiveCollection<T>(IEnumerable<T> items) : Collection<T>([.. items]), IReadOnlyReactiveCollection<T>, IDisposable
{
    private readonly EventStream<CollectionChange<T>> _added = new();
    private readonly EventStream<CollectionChange<T>> _removed = new();
    private readonly EventStream<int> _countChanged = new();
    private readonly EventStream _reset = new();

    public ReactiveCollection() : this([])
    {
    }

    public Observable<CollectionChange<T>> ObserveAdd() => _added;

    public Observable<CollectionChange<T>> ObserveRemove() => _removed;

    public Observable<Unit> ObserveReset() => _reset;

    public Observable<int> ObserveCountChanged(bool notifyCurrentCount = false) =>
        notifyCurrentCount ? _countChanged.Prepend(() => Count) : _countChanged;

    public void Dispose()
    {
        _added.Dispose();
        _removed.Dispose();
        _countChanged.Dispose();
        _reset.Dispose();
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        _added.OnNext(new(index, item));
        _countChanged.OnNext(Count);
    }

    protected override void RemoveItem(int index)
    {
        var item = this[index];
        base.RemoveItem(index);
        _removed.OnNext(new(index, item));
        _countChanged.OnNext(Count);
    }

    protected override void SetItem(int index, T item)
    {
        var replaced = this[index];
        base.SetItem(index, item);
        _removed.OnNext(new(index, replaced));
        _added.OnNext(new(index, item));
    }

    protected override void ClearItems()
    {
        var hadItems = Count > 0;
        base.ClearItems();
        _reset.OnNext();
        if (hadItems)
            _countChanged.OnNext(Count);
    }
}
