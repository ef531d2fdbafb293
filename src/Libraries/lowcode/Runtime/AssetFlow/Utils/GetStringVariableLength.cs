/*
 * Measures the referenced text when GetStringLength is called and stores its count of UTF-16
 * units; a null text gives 0, just like an empty one.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Writes the length of a text into a variable.</summary>
public sealed class GetStringVariableLength : Behaviour
{
    public required StringReference StringReference { get; set; }

    public required IntVariable IntVariable { get; set; }

    public void GetStringLength() => IntVariable.RuntimeValue = StringReference.Value?.Length ?? 0;
}
