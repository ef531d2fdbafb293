namespace Korvani.Engine;

/// <summary>A set of object hierarchies that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    private readonly CancellationTokenSource _lifetime = new();

    internal Scene(string name, int loadIndex)
    {
        Name = name;
        LoadIndex = loadIndex;
    }

    public string Name { get; }

    /// <summary>False while the scene is being built, when no behaviour gets callbacks, and after it was unloaded.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Cancelled once the scene's objects have been destroyed.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    public IReadOnlyList<SceneObject> Roots => RootTransforms.ConvertAll(root => root.SceneObject);

    /// <summary>The live list behind <see cref="Roots"/>, for walks that run every frame.</summary>
    internal List<Transform> RootTransforms { get; } = [];

    internal int LoadIndex { get; }

    // Loops, where a query or a closure would make types over each kind searched for (SceneObject's searches say why).
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootTransforms)
        {
            if (IsSearched(root, includeInactive) && root.SceneObject.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => Name;

    internal void GoLive()
    {
        foreach (var behaviour in FindAll<Behaviour>(includeInactive: true))
            behaviour.Validate();

        IsLive = true;
        SceneObject.Sync(FindAll<Behaviour>());
    }

    internal void End()
    {
        IsLive = false;

        // A last callback may still make objects here.
        while (RootTransforms.Count > 0)
        {
            SceneObject.DestroyTogether(Roots);
            RootTransforms.RemoveAll(root => root.IsDestroyed);
            SceneObject.NoteHierarchyChange();
        }

        _lifetime.Cancel();
    }

    /// <summary>Adds what the scene's roots and their children hold of that kind to the list.</summary>
    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var root in RootTransforms)
        {
            if (IsSearched(root, includeInactive))
                root.SceneObject.Collect(found, includeInactive);
        }
    }

    private static bool IsSearched(Transform root, bool includeInactive) => includeInactive || root.SceneObject.ActiveSelf;
}
