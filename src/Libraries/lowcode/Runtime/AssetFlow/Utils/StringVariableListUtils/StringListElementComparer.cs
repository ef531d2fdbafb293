using Korvani.LowCode.Runtime.AssetFlow.Utils.ListElementComparer;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.StringVariableListUtils;

/// <summary>Finds an entry of a list of text variables by its text.</summary>
public sealed class StringListElementComparer : BaseListElementComparer<StringVariable>
{
    public void FindElementByValue(string? reference) => Find(entry => entry.RuntimeValue == reference);
}
