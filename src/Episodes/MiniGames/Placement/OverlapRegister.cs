namespace Korvani.Episodes.MiniGames.Placement;

/// <summary>Keeps the <typeparamref name="T"/>s whose trigger areas overlap its own, so that a piece let go finds the
/// nearest slot under it.</summary>
public abstract class OverlapRegister<T> : Behaviour, ITriggerEnter, ITriggerExit where T : Component
{
    private readonly List<T> _overlappingComponents = [];

    public virtual void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<T>() is { } component)
            _overlappingComponents.Add(component);
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<T>() is { } component)
            _overlappingComponents.Remove(component);
    }

    /// <summary>The nearest in the plane; of two as near, the one that came first. One destroyed while it
    /// overlapped is passed over.</summary>
    public T? GetClosestComponent()
    {
        T? closest = null;
        var best = float.MaxValue;
        var here = Transform.Position.XY();
        foreach (var component in _overlappingComponents)
        {
            if (component == null)
                continue;
            var distance = Vector2.Distance(here, component.Transform.Position.XY());
            if (distance < best)
                (closest, best) = (component, distance);
        }

        return closest;
    }
}
