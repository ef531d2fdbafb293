/*
 * Parents one Transform at a time to a point and remembers the parent and sibling index it came
 * from, so that Detach can put it back in its old place. Attach and Detach have to alternate: a
 * call out of turn logs an error and changes nothing. Slingshot keeps its shot here and launches
 * what Detach returns.
 */
namespace Korvani.Common.Gameplay.Launching;

/// <summary>Holds one object at a point, and gives it back to its parent.</summary>
public sealed class AttachObject : Behaviour
{
    private Transform? _attachedTransform;
    private Transform? _originalParent;
    private int _originalIndex;

    public Transform AttachPoint { get => field ?? Transform; set; }

    /// <summary>Moves the object onto the point.</summary>
    public bool OverrideAttachPosition { get; set; }

    public EngineEvent<Transform> OnAttach { get; } = new();
    public EngineEvent<Transform> OnDetach { get; } = new();

    /// <summary>Whether it holds an object.</summary>
    public new bool IsAttached => _attachedTransform != null;

    public void Attach(Transform objectToAttach)
    {
        if (IsAttached)
        {
            Log.Error("Attempted to attach when an object is already attached", this);
            return;
        }
        (_attachedTransform, _originalParent, _originalIndex) = (objectToAttach, objectToAttach.Parent, objectToAttach.SiblingIndex);
        objectToAttach.SetParent(AttachPoint);
        if (OverrideAttachPosition)
            objectToAttach.LocalPosition = Vector3.Zero;
        OnAttach.Invoke(objectToAttach);
    }

    public Transform? Detach()
    {
        var held = _attachedTransform;
        if (held == null)
        {
            Log.Error("Attempted to detach when no object is attached", this);
            return null;
        }
        // Cleared before OnDetach goes out, so a listener already finds IsAttached false and can
        // attach the next object.
        _attachedTransform = null;
        held.SetParent(_originalParent);
        // Set after the parent, because the index counts among that parent's children.
        held.SiblingIndex = _originalIndex;
        OnDetach.Invoke(held);
        return held;
    }
}
