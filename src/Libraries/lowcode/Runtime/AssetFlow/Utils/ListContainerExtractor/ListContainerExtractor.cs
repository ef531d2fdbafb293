/*
 * Delivers the element that the base class has chosen. SelectionExtractor calls Extract with the
 * selected element or the one at an index, and here it goes first to the variable, if there is
 * one, and then to the listeners of OnExtracted.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerExtractor;

/// <summary>Copies one element of a list asset into a variable, and announces it.</summary>
public abstract class ListContainerExtractor<T> : SelectionExtractor<T>
{
    public BaseVariable<T>? Variable { get; set; }

    public GenericKorEvent<T> OnExtracted { get; } = new();

    protected override void Extract(T element)
    {
        // Written before the event, so a listener that reads Variable already finds the new
        // element. Without a variable, the event still fires.
        if (Variable != null)
            Variable.RuntimeValue = element;

        OnExtracted.Invoke(element);
    }
}

public sealed class FloatListExtractor : ListContainerExtractor<float>;

public sealed class IntListExtractor : ListContainerExtractor<int>;

public sealed class SOListExtractor : ListContainerExtractor<DataAsset>;

public sealed class SpriteListExtractor : ListContainerExtractor<Sprite>;

public sealed class StringListExtractor : ListContainerExtractor<string>;

public sealed class TransformListExtractor : ListContainerExtractor<Transform>;

public sealed class Vector3ListExtractor : ListContainerExtractor<Vector3>;

public sealed class SceneObjectExtractor : ListContainerExtractor<SceneObject>;
