/*
 * Draws whole numbers until one is missing from ExceptList, then sends it through OnRandomInt.
 * Invoke checks the bounds and leaves the drawing to Draw, which limits its attempts.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.RandomEvents;

/// <summary>Sends a random whole number between two bounds that avoids the numbers of a list.</summary>
public sealed class RandomIntEvent : Behaviour
{
    /// <summary>
    /// Ends the search when the list covers the whole range, as with bounds 0 and 3 and the
    /// exceptions 0, 1 and 2.
    /// </summary>
    private const int MaxCheckedDraws = 1000;

    public IntReference MinIncl { get; set; } = 0;

    public IntReference MaxExcl { get; set; } = 0;

    public IntListReference ExceptList { get; set; } = new();

    public GenericKorEvent<int> OnRandomInt { get; } = new();

    public void SetMin(int value) => MinIncl.ConstantValue = value;

    public void SetMax(int value) => MaxExcl.ConstantValue = value;

    /// <summary>
    /// The stored bound is exclusive, so 6 is kept as 7 to let 6 be drawn.
    /// </summary>
    public void SetMaxInclusive(int value) => SetMax(value + 1);

    public void Invoke()
    {
        // Equal bounds pass this check; only reversed ones are refused, and then no event is sent.
        if (MaxExcl.Value < MinIncl.Value)
            Log.Warning("_maxExcl can not be smaller than _minIncl. Please check your min and max values.", this);
        else
            OnRandomInt.Invoke(Draw());
    }

    private int Draw()
    {
        for (var draws = 0; draws < MaxCheckedDraws; draws++)
        {
            var number = Rng.Range(MinIncl.Value, MaxExcl.Value);
            if (!ExceptList.Contains(number))
                return number;
        }

        Log.Warning("Infinite loop detected in RandomIntEvent. Please check your min and max values.", this);
        // This last draw is not checked against the list, so listeners still get a number, but it
        // may be an excepted one.
        return Rng.Range(MinIncl.Value, MaxExcl.Value);
    }
}
