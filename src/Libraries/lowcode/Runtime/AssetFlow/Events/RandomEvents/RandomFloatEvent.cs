/*
 * Reads both bounds afresh on each Invoke, draws a number between them and sends it through
 * OnRandomInt, which carries a float despite its name.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.RandomEvents;

/// <summary>Sends a random number between two bounds.</summary>
public sealed class RandomFloatEvent : Behaviour
{
    public FloatReference MinIncl { get; set; } = 0;

    public FloatReference MaxIncl { get; set; } = 0;

    public GenericKorEvent<float> OnRandomInt { get; } = new();

    /// <summary>
    /// Stores the constant only; nothing is sent until Invoke.
    /// </summary>
    public void SetMin(float value) => MinIncl.ConstantValue = value;

    public void SetMax(float value) => MaxIncl.ConstantValue = value;

    public void Invoke() => OnRandomInt.Invoke(Rng.Range(MinIncl.Value, MaxIncl.Value));
}
