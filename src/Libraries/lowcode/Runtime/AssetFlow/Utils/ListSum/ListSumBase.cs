/*
 * Folds the current items of a list into one total, using the addition its subclass supplies, and
 * sends it through an event when InvokeSum is called.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListSum;

/// <summary>Adds up a list; an empty one is a failure.</summary>
public abstract class ListSumBase<TElement> : Behaviour
{
    public BaseListReference<TElement> List { get; set; } = new();

    public GenericKorEvent<TElement> SumEvent { get; } = new();

    public KorEvent FailEvent { get; } = new();

    public void InvokeSum()
    {
        // Aggregate without a seed starts from the first item and throws on an empty sequence,
        // hence the check. Items 2, 3, 4 give Add(Add(2, 3), 4) = 9; a single item is sent without
        // a call to Add.
        if (List.Count > 0)
            SumEvent.Invoke(List.Items.Aggregate(Add));
        else
            FailEvent.Invoke();
    }

    protected abstract TElement Add(TElement a, TElement b);
}

public sealed class FloatListSum : ListSumBase<float>
{
    protected override float Add(float a, float b) => a + b;
}

public sealed class IntListSum : ListSumBase<int>
{
    protected override int Add(int a, int b) => a + b;
}

public sealed class Vector3ListSum : ListSumBase<Vector3>
{
    protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;
}
