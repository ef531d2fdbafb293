namespace Korvani.Engine.Animation;

internal interface ITicked
{
    /// <summary>Advances by one frame; false asks not to be ticked again.</summary>
    bool Tick();
}

/// <summary>Ticks its items in the order they were added. What is added during a tick waits for the next one.</summary>
internal sealed class TickList
{
    private readonly List<ITicked?> _items = [];

    public IEnumerable<ITicked?> Items => _items;

    public void Add(ITicked item) => _items.Add(item);

    public void Tick()
    {
        var hasGaps = false;
        for (int i = 0, count = _items.Count; i < count; i++)
        {
            if (TickOne(_items[i]!))
                continue;

            _items[i] = null;
            hasGaps = true;
        }

        if (hasGaps)
            _items.RemoveAll(static item => item is null);
    }

    private static bool TickOne(ITicked item)
    {
        try
        {
            return item.Tick();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, item as EngineObject);
            return true;
        }
    }
}
