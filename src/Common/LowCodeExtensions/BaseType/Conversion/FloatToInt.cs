/*
 * Holds a float until Conversion is called, then casts it to an int and sends that; the cast cuts
 * toward zero, so 2.9 gives 2 and -2.9 gives -2.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions.BaseType.Conversion;

/// <summary>Sends a number on without its fraction.</summary>
public sealed class FloatToInt : Behaviour
{
    public FloatReference Float { get; set; } = 0;

    public GenericKorEvent<int> ConversionEvent { get; } = new();

    public void SetFloat(float value) => Float = value;

    public void Conversion() => ConversionEvent.Invoke((int)Float.Value);
}
