/*
 * Raises ElementEvent for the elements in list order, then OnFinishedEvent once. A walk starts
 * with a call to InvokeForEachEvent or, if InvokeOnChange was set on enabling, with a change of
 * the list while this component is enabled.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListForEach;

/// <summary>Fires once for each element that a list holds when the walk begins, so listeners may change the list.</summary>
public abstract class ListForEachEvent<T> : Behaviour
{
    /// <summary>
    /// The list that OnEnable subscribed to, or null. It is kept apart from List so that OnDisable
    /// unsubscribes from the right one even if List was swapped meanwhile; a swap takes effect at
    /// the next enable.
    /// </summary>
    private ListContainer<T>? _watchedList;

    public required ListContainer<T> List { get; set; }

    public bool InvokeOnChange { get; set; } = true;

    public GenericKorEvent<T> ElementEvent { get; } = new();

    public KorEvent OnFinishedEvent { get; } = new();

    public void InvokeForEachEvent()
    {
        // Without the array, a listener that adds or removes an element would make the enumeration
        // throw. An element removed during the walk is still announced.
        foreach (var element in List.RuntimeItems.ToArray())
            ElementEvent.Invoke(element);

        OnFinishedEvent.Invoke();
    }

    protected override void OnEnable()
    {
        _watchedList = InvokeOnChange ? List : null;
        _watchedList?.OnValueChanged += InvokeForEachEvent;
    }

    protected override void OnDisable() => _watchedList?.OnValueChanged -= InvokeForEachEvent;
}

public sealed class ColliderListForEachEvent : ListForEachEvent<Collider>;

public sealed class FloatListForEachEvent : ListForEachEvent<float>;

public sealed class SceneObjectListForEachEvent : ListForEachEvent<SceneObject>;

public sealed class IntListForEachEvent : ListForEachEvent<int>;

public sealed class SOListForEachEvent : ListForEachEvent<DataAsset>;

public sealed class SpriteListForEachEvent : ListForEachEvent<Sprite>;

public sealed class StringListForEachEvent : ListForEachEvent<string>;

public sealed class TransformListForEachEvent : ListForEachEvent<Transform>;

public sealed class Vector3ListForEachEvent : ListForEachEvent<Vector3>;

public sealed class RigidbodyListForEachEvent : ListForEachEvent<Body>;
