/*
 * Works on one element of a list asset at a time, chosen by Index or looked up by value, and
 * reports the outcome through events. Positions go through CheckIndex, which raises FailEvent for
 * one outside the list; after a success, Succeed raises the operation's own event and then
 * IndexEvent. Operations without a value argument take it from ValueReference. The sealed types at
 * the end only fix the element type.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerAdder;

/// <summary>Reads, replaces and finds the elements of a list asset by position. The list never grows.</summary>
public abstract class ListContainerIndexValue<TValue> : Behaviour
{
    public ListContainer<TValue>? List { get; set; }

    public IntReference IndexReference { get; set; } = 0;

    /// <summary>What the operations without a value argument use.</summary>
    public BaseReference<TValue>? ValueReference { get; set; }

    public GenericKorEvent<TValue> AddEvent { get; } = new();

    public GenericKorEvent<TValue> GetEvent { get; } = new();

    /// <summary>Raised with <see cref="Index"/> after every success.</summary>
    public GenericKorEvent<int> IndexEvent { get; } = new();

    public KorEvent FailEvent { get; } = new();

    [NotCopied]
    public int Index
    {
        get => IndexReference.Value;
        set => IndexReference.Value = value;
    }

    /// <summary>Writing makes the value a constant, and leaves a variable that held it alone.</summary>
    [NotCopied]
    public TValue? Value
    {
        get => ValueReference is null ? default : ValueReference.Value;
        set => ValueReference = value;
    }

    /// <summary>
    /// A missing list reads as an empty one, so CheckIndex refuses every position in it.
    /// </summary>
    private List<TValue> Items => List == null ? [] : List.RuntimeItems;

    public void AddItemAtIndex() => WithValue(item => AddItemAtIndex(item: item));

    /// <summary>In a list of numbers, say which is meant: <c>AddItemAtIndex(item: 3)</c>.</summary>
    public void AddItemAtIndex(int index)
    {
        // Stored before anything is checked, so Index keeps the new number even if the operation
        // then fails.
        Index = index;
        AddItemAtIndex();
    }

    public void AddItemAtIndex(TValue item)
    {
        if (!CheckIndex(Index))
            return;

        // List is not null here, because CheckIndex has already refused a missing list.
        List!.AddAt(Index, item);
        Succeed(AddEvent, item);
    }

    public void GetByIndex() => GetByIndex(Index);

    /// <summary>The argument is not stored in <see cref="Index"/>.</summary>
    public void GetByIndex(int index)
    {
        if (CheckIndex(index))
            Succeed(GetEvent, Items[index]);
    }

    public void GetByValue() => WithValue(GetByValue);

    public void GetByValue(TValue item)
    {
        // The first match counts: in [4, 7, 7], 7 is found at 1. A missing item gives -1, which
        // CheckIndex turns into FailEvent.
        var position = Items.IndexOf(item);
        if (!CheckIndex(position))
            return;

        // Without a variable the reference is replaced instead of written to, so other code that
        // holds the old reference does not see the position. With a variable, the reference stays
        // and the position is written through it.
        if (IndexReference.Variable == null)
            IndexReference = position;

        Index = position;
        Succeed(GetEvent, item);
    }

    /// <summary>
    /// Raises FailEvent itself, so callers only have to return and must not raise it again. With
    /// three items, 0 to 2 pass.
    /// </summary>
    private bool CheckIndex(int index)
    {
        var isInside = index >= 0 && index < Items.Count;
        if (!isInside)
            FailEvent.Invoke();

        return isInside;
    }

    private void WithValue(Action<TValue> operation)
    {
        // A missing reference or a null value fails, but 0 in a list of numbers is a value like
        // any other.
        if (ValueReference is { Value: { } value })
            operation(value);
        else
            FailEvent.Invoke();
    }

    private void Succeed(GenericKorEvent<TValue> output, TValue item)
    {
        output.Invoke(item);
        // Sends the Index property, read after the listeners of the first event have run. After
        // GetByIndex with an argument, that is the stored index and not the argument.
        IndexEvent.Invoke(Index);
    }
}

public sealed class ColliderListIndexValue : ListContainerIndexValue<Collider>;

public sealed class FloatListIndexValue : ListContainerIndexValue<float>;

public sealed class SceneObjectListIndexValue : ListContainerIndexValue<SceneObject>;

public sealed class IntListIndexValue : ListContainerIndexValue<int>;

public sealed class Rigidbody2DListIndexValue : ListContainerIndexValue<Body>;

public sealed class SOListIndexValue : ListContainerIndexValue<DataAsset>;

public sealed class SpriteListIndexValue : ListContainerIndexValue<Sprite>;

public sealed class StringListIndexValue : ListContainerIndexValue<string>;

public sealed class TransformListIndexValue : ListContainerIndexValue<Transform>;

public sealed class Vector3ListIndexValue : ListContainerIndexValue<Vector3>;
