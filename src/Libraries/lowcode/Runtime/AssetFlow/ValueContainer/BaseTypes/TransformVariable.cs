/*
 * Takes its transform directly, from a scene object or from another variable, and forwards actions
 * to it through Live.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>A shared reference to a transform. What acts on the transform does nothing while there is none.</summary>
public sealed class TransformVariable : BaseVariable<Transform>
{
    /// <summary>
    /// Turns a value that merely compares equal to null into a real null, because ?. ignores an
    /// overloaded ==.
    /// </summary>
    private Transform? Live => RuntimeValue == null ? null : RuntimeValue;

    /// <summary>
    /// A null object empties the variable, whereas SetValueFrom keeps the old value when its source
    /// is empty.
    /// </summary>
    public void SetRuntimeValue(SceneObject? sceneObject) => RuntimeValue = sceneObject == null ? null : sceneObject.Transform;

    public void SetValueFrom(SceneObjectVariable? source)
    {
        if (source?.RuntimeValue != null)
            RuntimeValue = source.RuntimeValue.Transform;
    }

    public void Enable(bool active) => Live?.SceneObject.SetActive(active);

    public void ReparentTo(Transform? parent) => Live?.SetParent(parent);

    /// <summary>
    /// An empty parent variable changes nothing, while the overload above hands a null parent on to
    /// SetParent.
    /// </summary>
    public void ReparentTo(TransformVariable? parent)
    {
        if (parent?.Live is { } target)
            ReparentTo(target);
    }

    public void ResetLocalPosition() => Live?.LocalPosition = Vector3.Zero;
}
