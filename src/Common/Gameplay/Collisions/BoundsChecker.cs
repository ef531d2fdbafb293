using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Collisions;

/// <summary>Looks, when asked, for an object with the tag within the bounds of its own collider.</summary>
public sealed class BoundsChecker : Behaviour
{
    public required string Tag { get; set; }
    public EngineEvent OnDetected { get; } = new();
    public EngineEvent<Transform> OnDetectedWithTransform { get; } = new();
    public EngineEvent OnNotDetected { get; } = new();

    public void BoundsCheck()
    {
        var overlapping = PhysicsQuery.InBox(Transform.Position.XY(), Require<Collider>().Bounds.Size.XY());
        if (overlapping.Find(collider => collider.SceneObject.Tag == Tag) is not { } found)
        {
            OnNotDetected.Invoke();
            return;
        }

        OnDetected.Invoke();
        OnDetectedWithTransform.Invoke(found.Transform);
    }
}
