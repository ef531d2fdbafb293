/*
 * Copies CloneTarget under a given parent, or under none, without handing the copy back to the
 * caller.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Common.Misc.SceneObjects;

/// <summary>Lets an event make an active copy of an object.</summary>
public sealed class SceneObjectCloner : Component
{
    public required SceneObject CloneTarget { get; set; }

    /// <summary>
    /// The cast selects the Transform overload.
    /// </summary>
    public void Clone() => Clone((Transform?)null);

    public void Clone(TransformVariable parent) => Clone(parent.RuntimeValue);

    /// <summary>
    /// Passes on the target's own position and rotation, which CloneInLocalSpace does not.
    /// </summary>
    public void Clone(Transform? parent) =>
        CloneTarget.Copy(CloneTarget.Transform.Position, CloneTarget.Transform.Rotation, parent, active: true);

    public void CloneInLocalSpace(Transform? parent) => CloneTarget.Copy(parent, active: true);
}
