/*
 * Moves the referenced transform under the referenced parent, or under one passed in, and can
 * place it at its parent's origin.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Gives a transform another parent.</summary>
public sealed class TransformSetParentComponent : Behaviour
{
    public TransformReference TransformToParentReference { get; set; } = default(Transform);

    public TransformReference ParentTransformReference { get; set; } = default(Transform);

    public bool WorldPositionStays { get; set; }

    /// <summary>
    /// Stores nothing itself: reads and writes go through to the reference.
    /// </summary>
    [NotCopied]
    public Transform? TransformToParent
    {
        get => TransformToParentReference.Value;
        set => TransformToParentReference.Value = value;
    }

    [NotCopied]
    public Transform? ParentTransform
    {
        get => ParentTransformReference.Value;
        set => ParentTransformReference.Value = value;
    }

    public void SetParent() => SetParent(ParentTransform);

    public void SetParent(Transform? parent)
    {
        // The pattern rejects both null and a destroyed transform, and then only an error is
        // logged. The parent is not checked, so a null one is handed on to the engine's SetParent.
        if (TransformToParent is { IsDestroyed: false } child)
            child.SetParent(parent, WorldPositionStays);
        else
            Log.Error("Transform to parent is not set.", SceneObject);
    }

    public void ResetLocalPosition() => TransformToParentReference.Required.LocalPosition = Vector3.Zero;
}
