/*
 * Reads the flag when ConvertToInteger is called and sends the number then; a change of the flag
 * alone sends nothing.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Converters;

/// <summary>Sends a flag on as 1 or 0.</summary>
public sealed class BoolConverter : Behaviour
{
    public required BoolReference Bool { get; set; }

    public GenericKorEvent<int> ToInt { get; } = new();

    public void ConvertToInteger() => ToInt.Invoke(Bool.Value ? 1 : 0);
}
