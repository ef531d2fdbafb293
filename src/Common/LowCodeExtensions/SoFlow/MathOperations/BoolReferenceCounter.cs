/*
 * Compares each flag with CountTrue and sends the number of matches when Count is called: true,
 * false, true gives 2, or 1 with CountTrue off.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions.SoFlow.MathOperations;

/// <summary>Counts how many of some flags are true, or false.</summary>
public sealed class BoolReferenceCounter : Behaviour
{
    public required BoolReference[] BoolValues { get; set; }

    public bool CountTrue { get; set; } = true;

    public GenericKorEvent<int> OnCounted { get; } = new();

    public void Count() => OnCounted.Invoke(BoolValues.Count(flag => flag.Value == CountTrue));
}
