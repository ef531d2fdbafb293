/*
 * Supplies the picking rule for a list picker: the entry at the index's current value, read anew
 * at each pick.
 */
using Korvani.LowCode.Runtime.AssetFlow.Utils.ListElementPicker;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Picks a text variable by an index that may live in a variable.</summary>
public sealed class PickStringVariableFromStringVariableList : ListElementPicker<StringVariable>
{
    public IntReference Index { get; set; } = 0;

    public void SetIndex(int index) => Index.Value = index;

    protected override StringVariable? PickMethod(List<StringVariable> listToPickFrom)
    {
        var index = Index.Value;
        // A negative index or one past the end gives null here instead of throwing, so the caller
        // gets null and an error is logged.
        var picked = listToPickFrom.ElementAtOrDefault(index);
        if (picked is null)
            Log.Error($"Index {index} is out of range on {Name}");

        return picked;
    }
}
