/*
 * Puts the items of a list asset in random order and reports through two events. When there are
 * items, Shuffle reorders them and raises OnShuffled; OnCompleted then ends the call either way.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.Attributes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerShuffle;

/// <summary>Shuffles a list asset in place; the asset does not notify.</summary>
public abstract class ListContainerShuffle<T> : Behaviour
{
    public required ListContainer<T> ListContainer { get; set; }

    /// <summary>Not raised for an empty list.</summary>
    public KorEvent OnShuffled { get; } = new();

    /// <summary>
    /// Raised last, for an empty list as well, so a chain of actions can go on from here whether or
    /// not anything was shuffled.
    /// </summary>
    public KorEvent OnCompleted { get; } = new();

    [DefaultKorEventAction]
    public void Shuffle()
    {
        // One item is enough to get in, so OnShuffled does not prove that the order has changed.
        if (ListContainer.RuntimeItems is { Count: > 0 } items)
        {
            items.Shuffle();
            OnShuffled.Invoke();
        }

        OnCompleted.Invoke();
    }
}

public sealed class FloatListShuffle : ListContainerShuffle<float>;

public sealed class SceneObjectListShuffle : ListContainerShuffle<SceneObject>;

public sealed class IntListShuffle : ListContainerShuffle<int>;

public sealed class SOListShuffle : ListContainerShuffle<DataAsset>;

public sealed class SpriteListShuffle : ListContainerShuffle<Sprite>;

public sealed class StringListShuffle : ListContainerShuffle<string>;

public sealed class StringVariableListShuffle : ListContainerShuffle<StringVariable>;

public sealed class TransformListShuffle : ListContainerShuffle<Transform>;

public sealed class Vector3ListShuffle : ListContainerShuffle<Vector3>;
