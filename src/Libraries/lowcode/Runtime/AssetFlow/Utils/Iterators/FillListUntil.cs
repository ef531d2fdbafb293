/*
 * Works out how many elements a list is short of FillCount, raises FillEvent that many times and
 * then CompletedEvent once. It adds nothing itself and relies on listeners for that.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.Iterators;

/// <summary>
/// Fires once for each element that a list lacks of a wanted count; its listeners do the adding. A full list fires nothing.
/// </summary>
public abstract class FillListUntil<T> : Behaviour
{
    public required ListContainer<T> List { get; set; }

    public IntReference FillCount { get; set; } = 0;

    public KorEvent FillEvent { get; } = new();

    public KorEvent CompletedEvent { get; } = new();

    public void InvokeFill()
    {
        // Counted once and then only stepped by the loop: with 2 elements and a FillCount of 5,
        // the event fires three times, whatever the listeners really add.
        var count = List.RuntimeItems.Count;
        if (count >= FillCount.Value)
            return;

        // FillCount is read again on each pass, so a listener that changes it moves the end of the
        // loop.
        for (; count < FillCount.Value; count++)
            FillEvent.Invoke();

        // Says that the calls are done, not that the list has reached the wanted count.
        CompletedEvent.Invoke();
    }
}

public sealed class FillFloatListUntil : FillListUntil<float>;

public sealed class FillSceneObjectListUntil : FillListUntil<SceneObject>;

public sealed class FillIntListUntil : FillListUntil<int>;

public sealed class FillSOListUntil : FillListUntil<DataAsset>;

public sealed class FillSpriteListUntil : FillListUntil<Sprite>;

public sealed class FillTransformListUntil : FillListUntil<Transform>;

public sealed class FillVector3ListUntil : FillListUntil<Vector3>;
