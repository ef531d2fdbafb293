using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ToString;

/// <summary>Sends a list's items on as one text, with a separator after each, also the last.</summary>
public sealed class VariableListToString : Behaviour
{
    public GenericKorEvent<string> OnStringRetrieved { get; } = new();

    public string Separator { get; set; } = " ";

    public void ConvertToString<T>(ListContainer<T>? list) =>
        OnStringRetrieved.Invoke(list == null ? "" : string.Concat(list.RuntimeItems.Select(item => ValueText.Of(item) + Separator)));
}
