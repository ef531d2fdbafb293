/*
 * Moves the items at one end of a list asset to the other end. Shift takes the offset from
 * ShiftOffset, while ShiftyByOffset can be called with any offset. OnShiftComplete follows even
 * when the list is missing or empty.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerShifter;

/// <summary>Rotates a list asset in place, towards its end for a positive offset; the asset does not notify.</summary>
public abstract class BaseListContainerShifter<T> : Behaviour
{
    public ListContainer<T>? ListContainer { get; set; }

    public IntReference ShiftOffset { get; set; } = 0;

    public KorEvent OnShiftComplete { get; } = new();

    public void Shift() => ShiftyByOffset(ShiftOffset.Value);

    public void ShiftyByOffset(int offset)
    {
        if (ListContainer != null && ListContainer.RuntimeItems is { Count: > 0 } items)
        {
            // The slice is a copy, so it survives the removal below. With A, B, C, D and an offset
            // of 1, D is cut off and put in front: D, A, B, C. An offset of -1 wraps to 3 and
            // gives B, C, D, A.
            var wrapped = items[^Maths.Wrap(offset, items.Count)..];
            items.RemoveRange(items.Count - wrapped.Count, wrapped.Count);
            items.InsertRange(0, wrapped);
        }

        OnShiftComplete.Invoke();
    }
}

public sealed class FloatListShifter : BaseListContainerShifter<float>;

public sealed class SceneObjectListShifter : BaseListContainerShifter<SceneObject>;

public sealed class IntListShifter : BaseListContainerShifter<int>;

public sealed class SpriteListShifter : BaseListContainerShifter<Sprite>;

public sealed class StringListShifter : BaseListContainerShifter<string>;

public sealed class TransformListShifter : BaseListContainerShifter<Transform>;

public sealed class Vector3ListShifter : BaseListContainerShifter<Vector3>;

public sealed class SOListContainerShifter : BaseListContainerShifter<DataAsset>;
