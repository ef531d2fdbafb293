/*
 * Picks by position among the candidates that ListElementPicker has already filtered. With A, B, C
 * in the list and B as an exception, index 1 therefore gives C. The index is read from its
 * reference at each pick.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListElementPicker.IndexPicker;

/// <summary>Picks the element at an index, counted after the exceptions are taken out.</summary>
public abstract class BaseIndexPicker<T> : ListElementPicker<T>
{
    public IntReference Index { get; set; } = 0;

    /// <summary>
    /// Sets the type along with the number, so that the reference is in constant mode. It changes
    /// the existing IntReference object, so anything else that shares the object sees the change.
    /// </summary>
    public void SetIndexConstant(int index) => (Index.ReferenceType, Index.ConstantValue) = (ReferenceType.CONSTANT, index);

    public void SetConstantAndPick(int index)
    {
        SetIndexConstant(index);
        Pick();
    }

    protected override T? PickMethod(List<T> listToPickFrom)
    {
        var index = Index.Value;
        if (index >= 0 && index < listToPickFrom.Count)
            return listToPickFrom[index];

        // With no candidates left, every index ends up here. The default is null for reference
        // types, which makes PickFrom raise OnPickFailed after this log entry.
        Log.Error($"Index is out of range on {Name}", SceneObject);
        return default;
    }
}

public sealed class ColliderListIndexPicker : BaseIndexPicker<Collider>;

public sealed class ColorListIndexPicker : BaseIndexPicker<Color>;

public sealed class FloatListIndexPicker : BaseIndexPicker<float>;

public sealed class SceneObjectListIndexPicker : BaseIndexPicker<SceneObject>;

public sealed class IntListIndexPicker : BaseIndexPicker<int>;

public sealed class SOListIndexPicker : BaseIndexPicker<DataAsset>;

public sealed class SpriteListIndexPicker : BaseIndexPicker<Sprite>;

public sealed class StringListIndexPicker : BaseIndexPicker<string>;

public sealed class StringVariableListIndexPicker : BaseIndexPicker<StringVariable>;

public sealed class Vector3ListIndexPicker : BaseIndexPicker<Vector3>;

public sealed class TransformIndexPicker : BaseIndexPicker<Transform>;
