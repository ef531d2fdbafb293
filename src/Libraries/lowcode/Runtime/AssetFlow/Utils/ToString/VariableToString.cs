/*
 * Formats the variable's current value through ValueText when called; a null variable sends an
 * empty text, so listeners are called either way.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ToString;

/// <summary>Sends a variable's value on as a text.</summary>
public sealed class VariableToString : Behaviour
{
    public GenericKorEvent<string> OnStringRetrieved { get; } = new();

    public void ConvertToString<T>(BaseVariable<T>? variable) =>
        OnStringRetrieved.Invoke(variable == null ? "" : ValueText.Of(variable.RuntimeValue));
}
