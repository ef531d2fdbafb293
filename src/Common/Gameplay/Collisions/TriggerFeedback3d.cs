/*
 * Keeps a list of the tagged volumes now inside, which IsTouching searches by scene object. Each
 * tagged entry raises IsTouchingCollider, but StoppedTouchingCollider waits until the list is
 * empty.
 */
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Collisions;

/// <summary>Keeps track of the tagged volumes that touch it.</summary>
public sealed class TriggerFeedback3d : Behaviour, IVolumeEnter, IVolumeExit
{
    private readonly List<Volume> _touchingColliders = [];

    public required string CollisionTag { get; set; }
    public EngineEvent<Volume> IsTouchingCollider { get; } = new();

    /// <summary>Raised with the last one to leave.</summary>
    public EngineEvent<Volume> StoppedTouchingCollider { get; } = new();

    public bool IsTouching(SceneObject sceneObject) => _touchingColliders.Exists(volume => volume.SceneObject == sceneObject);

    public void OnVolumeEnter(Volume other)
    {
        if (other.SceneObject.Tag != CollisionTag)
            return;

        _touchingColliders.Add(other);
        IsTouchingCollider.Invoke(other);
    }

    public void OnVolumeExit(Volume other)
    {
        // Remove returns false for a volume that was never listed, so an untagged one that leaves
        // cannot raise the event.
        if (_touchingColliders.Remove(other) && _touchingColliders.Count == 0)
            StoppedTouchingCollider.Invoke(other);
    }
}
