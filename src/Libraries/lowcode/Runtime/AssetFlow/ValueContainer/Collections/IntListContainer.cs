/*
 * Adds one to, or takes one from, a single entry of the shared list, with the index given as a
 * number, a variable or a local value. The public overloads all end in ChangeAt, where a missing
 * index source does nothing.
 */
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

/// <summary>A shared list of whole numbers. Counting an entry up or down does not notify.</summary>
public sealed class IntListContainer : ListContainer<int>
{
    public void IncrementAtIndex(int index) => ChangeAt(index, 1);

    public void IncrementAtIndex(IntVariable? index) => ChangeAt(index?.RuntimeValue, 1);

    public void IncrementAtIndex(LocalIntValue? index) => ChangeAt(index?.Value, 1);

    public void DecrementAtIndex(int index) => ChangeAt(index, -1);

    public void DecrementAtIndex(IntVariable? index) => ChangeAt(index?.RuntimeValue, -1);

    public void DecrementAtIndex(LocalIntValue? index) => ChangeAt(index?.Value, -1);

    private void ChangeAt(int? position, int change)
    {
        if (position is not { } index)
            return;

        // One read serves the check and the write; with Debug on, each read logs the whole list.
        var items = RuntimeItems;
        if (index >= 0 && index < items.Count)
            items[index] += change;
        else
            Log.Error($"Index {index} is out of range for IntListContainer on {Name}", this);
    }
}
