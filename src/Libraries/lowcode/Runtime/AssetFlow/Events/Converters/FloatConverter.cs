using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Converters;

/// <summary>Sends a number on, rounded in one of several ways but still as a float.</summary>
public sealed class FloatConverter : Behaviour
{
    public required FloatReference Float { get; set; }

    public GenericKorEvent<float> ToInt { get; } = new();

    /// <summary>Sends the number as it is.</summary>
    public void ConvertToInteger() => ToInt.Invoke(Float.Value);

    public void RoundedToInteger() => ToInt.Invoke(Maths.RoundToInt(Float.Value));

    public void CeilToInteger() => ToInt.Invoke(Maths.CeilToInt(Float.Value));

    public void FloorToInteger() => ToInt.Invoke(Maths.FloorToInt(Float.Value));
}
