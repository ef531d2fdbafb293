/*
 * Searches a list asset for a value and answers through one of two events. The overloads of
 * FindElementByReference accept a plain value, a variable or a local value and reduce it to a
 * plain one. Find then tests the items in list order and raises either OnContains or
 * OnDoesNotContain.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListElementComparer;

/// <summary>Tells whether a list asset holds a value.</summary>
public abstract class BaseListElementComparer<T> : Behaviour
{
    public required ListContainer<T> ListContainer { get; set; }

    /// <summary>Raised with the first match.</summary>
    public GenericKorEvent<T> OnContains { get; } = new();

    public KorEvent OnDoesNotContain { get; } = new();

    public void FindElementByReference(T? element) => Find(item => ValueEquality.Same(item, element));

    /// <summary>
    /// Reads the variable once, at the call; a later change to it starts no new search.
    /// </summary>
    public void FindElementByReference(BaseVariable<T> variable) => FindElementByReference(variable.RuntimeValue);

    public void FindElementByReference(BaseLocalValue<T> local) => FindElementByReference(local.Value);

    protected void Find(Predicate<T> matches)
    {
        var items = ListContainer.RuntimeItems;
        // FindIndex returns -1 for no match, so position 0 is a hit. Working with the index keeps
        // a found default value apart from a miss: searching 5, 0 for 0 gives index 1 and raises
        // OnContains with 0.
        if (items.FindIndex(matches) is >= 0 and var index)
            OnContains.Invoke(items[index]);
        else
            OnDoesNotContain.Invoke();
    }
}

public sealed class IntListElementComparer : BaseListElementComparer<int>;

public sealed class FloatListElementComparer : BaseListElementComparer<float>;

public sealed class Vector3ListElementComparer : BaseListElementComparer<Vector3>;

public sealed class StringListElementComparer : BaseListElementComparer<string>;

public sealed class SceneObjectListElementComparer : BaseListElementComparer<SceneObject>;

public sealed class TransformListElementComparer : BaseListElementComparer<Transform>;

public sealed class SpriteListElementComparer : BaseListElementComparer<Sprite>;

public sealed class SOListElementComparer : BaseListElementComparer<DataAsset>;
