namespace Korvani.Common.Misc.Components.DragAndDrop.Rows;

/// <summary>Keeps track of what a row listens to, so that it can let go of an item and leave the item's other listeners alone.</summary>
internal sealed class RowListeners
{
    private readonly Dictionary<DraggableEventProvider, CancellationTokenSource> _subscriptions = [];

    public void Add(DraggableEventProvider item, Action started, Action moved, Action ended)
    {
        Remove(item);
        var token = (_subscriptions[item] = new CancellationTokenSource()).Token;
        item.OnDragStart.AddListener(started, token);
        item.OnDragAction.AddListener(moved, token);
        item.OnDragEnd.AddListener(ended, token);
    }

    public void Remove(DraggableEventProvider item)
    {
        if (_subscriptions.Remove(item, out var subscription))
            subscription.Cancel();
    }

    public void Clear() => _subscriptions.Keys.ToList().ForEach(Remove);
}
