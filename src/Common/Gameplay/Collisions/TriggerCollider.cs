/*
 * Raises two events when a collider with the set tag enters, first the one that carries its
 * transform and then the plain one; with an empty Tag nothing is raised.
 */
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Collisions;

/// <summary>Tells when an object with the tag enters its trigger.</summary>
public class TriggerCollider : Behaviour, ITriggerEnter
{
    public string Tag { get; set; } = "";
    public EngineEvent<Transform> CollisionWithTransformActions { get; } = new();
    public EngineEvent CollisionActions { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (Tag.Length == 0 || other.SceneObject.Tag != Tag)
            return;

        CollisionWithTransformActions.Invoke(other.Transform);
        CollisionActions.Invoke();
    }
}
