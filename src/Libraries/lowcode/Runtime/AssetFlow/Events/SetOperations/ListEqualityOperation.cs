/*
 * Compares two lists and sends the verdict and its opposite. The base class supplies lists that
 * are not null; CheckAndFireInternal compares them position by position or through PairUp,
 * depending on RespectOrder. Both ways rest on IsEqual, which a subclass can override to change
 * what counts as the same.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.Utils;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.SetOperations;

/// <summary>Tells whether two lists hold the same elements equally often, in the same order or in any.</summary>
public abstract class ListEqualityOperation<TValue> : BaseSetOperation<TValue>
{
    public bool RespectOrder { get; set; }

    public GenericKorEvent<bool> EqualsEvent { get; } = new();

    public GenericKorEvent<bool> InvertedEqualsEvent { get; } = new();

    public void SetRespectOrder(bool respectOrder) => RespectOrder = respectOrder;

    public virtual bool IsEqual(TValue value1, TValue value2) => ValueEquality.Same(value1, value2);

    protected override void CheckAndFireInternal(List<TValue> first, List<TValue> second)
    {
        // The count test must come first: Zip stops at the shorter list and PairUp ignores
        // leftovers, so [1] and [1, 2] would otherwise pass as equal. Two empty lists are equal.
        var areEqual = first.Count == second.Count && (RespectOrder ? first.Zip(second, IsEqual).All(same => same) : PairUp(first, second));
        EqualsEvent.Invoke(areEqual);
        InvertedEqualsEvent.Invoke(!areEqual);
    }

    private bool PairUp(List<TValue> first, List<TValue> second)
    {
        // A copy, because partners are removed below and the operand itself must stay intact.
        List<TValue> unpaired = [.. second];
        foreach (var element in first)
        {
            var partner = unpaired.FindIndex(other => IsEqual(element, other));
            if (partner < 0)
                return false;

            // Each element can be paired only once: for [1, 1, 2] and [1, 2, 2] the second 1 finds
            // no partner, so the lists differ.
            unpaired.RemoveAt(partner);
        }

        return true;
    }
}

public sealed class FloatListEqualityOperation : ListEqualityOperation<float>
{
    /// <summary>
    /// Lets floats that differ by a tiny rounding error count as the same, with or without order.
    /// </summary>
    public override bool IsEqual(float value1, float value2) => Maths.Approximately(value1, value2);
}

public sealed class IntListEqualityOperation : ListEqualityOperation<int>;

public sealed class Vector3ListEqualityOperation : ListEqualityOperation<Vector3>;

public sealed class SceneObjectListEqualityOperation : ListEqualityOperation<SceneObject>;

public sealed class TransformListEqualityOperation : ListEqualityOperation<Transform>;

public sealed class SpriteListEqualityOperation : ListEqualityOperation<Sprite>;

public sealed class SOListEqualityOperation : ListEqualityOperation<DataAsset>;
