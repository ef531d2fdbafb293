/*
 * Closes BaseListReference over concrete element types, so that a setting takes either an array or
 * a list asset. An array is copied by Constant into a list that the reference owns; an asset is
 * only stored, and the default mode VARIABLE makes List return its live items. Two settings given
 * one asset therefore share their entries, while two given one array do not.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;

// Conversions are not inherited, so each typed reference declares its own.
public sealed class IntListReference : BaseListReference<int>
{
    /// <summary>
    /// After a conversion from an array of 1 and 2, Add(3) leaves three entries in the reference
    /// and two in the array. A null array throws.
    /// </summary>
    public static implicit operator IntListReference(int[] items) => Constant<IntListReference>(items);
    /// <summary>
    /// A null container still builds a reference: Count is 0 and Add does nothing, but Get and
    /// GetFirst throw.
    /// </summary>
    public static implicit operator IntListReference(IntListContainer list) => new() { ListContainer = list };
}

public sealed class FloatListReference : BaseListReference<float>
{
    /// <summary>
    /// An int[] is not accepted, since C# does not convert between arrays of different number
    /// types; the array must already hold floats.
    /// </summary>
    public static implicit operator FloatListReference(float[] items) => Constant<FloatListReference>(items);
    public static implicit operator FloatListReference(FloatListContainer list) => new() { ListContainer = list };
}

public sealed class StringListReference : BaseListReference<string>
{
    public static implicit operator StringListReference(string[] items) => Constant<StringListReference>(items);
    public static implicit operator StringListReference(StringListContainer list) => new() { ListContainer = list };
}

public sealed class Vector3ListReference : BaseListReference<Vector3>
{
    public static implicit operator Vector3ListReference(Vector3[] items) => Constant<Vector3ListReference>(items);
    /// <summary>
    /// Keeps the container and not its list, because a reset replaces the list object. Positions
    /// appended later by AddPosition show up at the next read.
    /// </summary>
    public static implicit operator Vector3ListReference(Vector3ListContainer list) => new() { ListContainer = list };
}

public sealed class SceneObjectListReference : BaseListReference<SceneObject>
{
    /// <summary>
    /// Destroyed objects stay in the copied list; only a container drops them when it is read.
    /// </summary>
    public static implicit operator SceneObjectListReference(SceneObject[] items) => Constant<SceneObjectListReference>(items);
    public static implicit operator SceneObjectListReference(SceneObjectListContainer list) => new() { ListContainer = list };
}

public sealed class TransformListReference : BaseListReference<Transform>
{
    public static implicit operator TransformListReference(Transform[] items) => Constant<TransformListReference>(items);
    public static implicit operator TransformListReference(TransformListContainer list) => new() { ListContainer = list };
}

public sealed class SpriteListReference : BaseListReference<Sprite>
{
    public static implicit operator SpriteListReference(Sprite[] items) => Constant<SpriteListReference>(items);
    public static implicit operator SpriteListReference(SpriteListContainer list) => new() { ListContainer = list };
}

public sealed class SOListReference : BaseListReference<DataAsset>
{
    public static implicit operator SOListReference(DataAsset[] items) => Constant<SOListReference>(items);
    /// <summary>
    /// The container supplies the entries here. To make the container itself an entry, put it in a
    /// DataAsset[].
    /// </summary>
    public static implicit operator SOListReference(SOListContainer list) => new() { ListContainer = list };
}

public sealed class ColliderListReference : BaseListReference<Collider>
{
    public static implicit operator ColliderListReference(Collider[] items) => Constant<ColliderListReference>(items);
    public static implicit operator ColliderListReference(ColliderListContainer list) => new() { ListContainer = list };
}

public sealed class Rigidbody2DListReference : BaseListReference<Body>
{
    public static implicit operator Rigidbody2DListReference(Body[] items) => Constant<Rigidbody2DListReference>(items);
    public static implicit operator Rigidbody2DListReference(Rigidbody2DListContainer list) => new() { ListContainer = list };
}

public sealed class StringVariableListReference : BaseListReference<StringVariable>
{
    /// <summary>
    /// Copies the array but not the variables in it, so a new value in one of them is seen by all
    /// who hold it.
    /// </summary>
    public static implicit operator StringVariableListReference(StringVariable[] items) => Constant<StringVariableListReference>(items);
    public static implicit operator StringVariableListReference(StringVariableListContainer list) => new() { ListContainer = list };
}
