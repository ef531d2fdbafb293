/*
 * ExtractValue asks the base class for the entry at Index, and Extract copies that entry's text
 * into the target variable before raising both events.
 */
using Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerExtractor;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.StringVariableListUtils;

/// <summary>Copies the text of one entry of a list of text variables into another variable.</summary>
public sealed class StringVariableListExtractor : SelectionExtractor<StringVariable>
{
    public StringVariable? Variable { get; set; }

    public int Index { get; set; }

    public GenericKorEvent<string?> OnExtracted { get; } = new();

    public GenericKorEvent<StringVariable> OnExtractedVariable { get; } = new();

    public void ExtractValue() => ExtractValueAtIndex(Index);

    protected override void Extract(StringVariable element)
    {
        // Without a target variable nothing is copied and neither event is raised.
        if (Variable == null)
            return;

        Variable.RuntimeValue = element.RuntimeValue;
        // Both events carry the target variable's side of the copy, not the list entry, and fire
        // even if the text was the same before.
        OnExtracted.Invoke(Variable.RuntimeValue);
        OnExtractedVariable.Invoke(Variable);
    }
}
