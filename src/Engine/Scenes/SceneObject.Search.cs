using System.Diagnostics.CodeAnalysis;

namespace Korvani.Engine;

// Every search looks at the object itself first, active or not, and then goes depth first (or upwards) in sibling order. A search
// walks with loops, where a query or a closure would make types over each kind searched for, which the runtime keeps for as long as
// it runs where the kind is the shared code's.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>The component that the object must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class
    {
        List<T> found = [];
        CollectOwn(found);
        return found;
    }

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.SceneObject.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public T? GetInParent<T>(bool includeInactive = false) where T : class
    {
        for (var at = this; at is not null; at = at.Transform.Parent?.SceneObject)
        {
            if (at.IsSearchedFrom(this, includeInactive) && at.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInParent<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        for (var at = this; at is not null; at = at.Transform.Parent?.SceneObject)
        {
            if (at.IsSearchedFrom(this, includeInactive))
                at.CollectOwn(found);
        }

        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        CollectOwn(found);
        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.Collect(found, includeInactive);
        }
    }

    private void CollectOwn<T>(List<T> found) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
    }

    private bool IsSearchedFrom(SceneObject start, bool includeInactive) => includeInactive || ActiveSelf || ReferenceEquals(this, start);
}
