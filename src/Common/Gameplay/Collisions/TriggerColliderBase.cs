/*
 * Filters trigger contacts by tag and raises them as events that carry the shape itself. The
 * generic base holds the tag and the events, while the sealed classes receive the engine's
 * callbacks, one for colliders and one for volumes, and hand them to TriggerEnter or TriggerExit.
 * Both paths end in Report, which drops every shape while Tag is empty.
 */
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Collisions;

/// <summary>Passes on the shapes with the tag that enter and leave its trigger.</summary>
public abstract class TriggerColliderBase<T> : Behaviour where T : PhysicalShape
{
    public string Tag { get; set; } = "";
    public EngineEvent<T> TriggerEnterActions { get; } = new();
    public EngineEvent<T> TriggerExitActions { get; } = new();

    protected void TriggerEnter(T collider) => Report(TriggerEnterActions, collider);

    protected void TriggerExit(T collider) => Report(TriggerExitActions, collider);

    private void Report(EngineEvent<T> actions, T collider)
    {
        if (Tag.Length > 0 && collider.SceneObject.Tag == Tag)
            actions.Invoke(collider);
    }
}

public sealed class TriggerColliderPassCollider : TriggerColliderBase<Collider>, ITriggerEnter, ITriggerExit
{
    public void OnTriggerEnter(Collider other) => TriggerEnter(other);

    public void OnTriggerExit(Collider other) => TriggerExit(other);
}

public sealed class TriggerCollider3d : TriggerColliderBase<Volume>, IVolumeEnter, IVolumeExit
{
    public void OnVolumeEnter(Volume other) => TriggerEnter(other);

    public void OnVolumeExit(Volume other) => TriggerExit(other);
}
