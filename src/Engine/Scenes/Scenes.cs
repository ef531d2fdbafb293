namespace Korvani.Engine;

/// <summary>The running app's scenes. A scene is made by a method that creates its objects; they come to life when it returns.</summary>
public static class Scenes
{
    /// <summary>The scene that was loaded last in single mode; new root objects go here.</summary>
    public static Scene Active => Stack.Active;

    /// <summary>Holds the objects that survive loads.</summary>
    public static Scene Persistent => Stack.Persistent;

    /// <summary>The loaded scenes in load order, without <see cref="Persistent"/>.</summary>
    public static IReadOnlyList<Scene> Loaded => Stack.Loaded;

    public static IEnumerable<Scene> All => Stack.Loaded.Prepend(Stack.Persistent);

    /// <summary>Raised when a scene's behaviours have been created and enabled, before any of them starts.</summary>
    public static EngineEvent<Scene> SceneLoaded => Stack.SceneLoaded;

    public static EngineEvent<Scene> SceneUnloaded => Stack.SceneUnloaded;

    /// <summary>Raised with its name as a scene takes the place of all others: they are gone, and it is not yet built.</summary>
    public static EngineEvent<string> Replacing => Stack.Replacing;

    internal static Scene ForNewObjects => Stack.Building ?? Stack.Active;

    private static SceneStack Stack => Runtime.Current.SceneStack;

    /// <summary>Builds a scene at once. Unless it is additive, all other scenes are unloaded first and it becomes the active one.</summary>
    public static Scene Load(string name, Action build, bool additive = false) => Stack.Load(name, build, additive);

    /// <summary>Loads at the next update, so that the caller's scene lives through its frame.</summary>
    public static async Task<Scene> LoadAsync(string name, Action build, bool additive = false)
    {
        await Wait.NextFrame();
        return Load(name, build, additive);
    }

    public static void Unload(Scene scene) => Stack.Unload(scene);

    public static void SetActive(Scene scene) => Stack.Active = scene;

    /// <summary>Makes the object a root of <see cref="Persistent"/>.</summary>
    public static void KeepAcrossLoads(SceneObject sceneObject) => Move(sceneObject, Persistent);

    /// <summary>Makes the object a root of another scene.</summary>
    public static void Move(SceneObject sceneObject, Scene scene)
    {
        sceneObject.Transform.SetParent(null);
        sceneObject.Transform.Leave();
        sceneObject.MoveToScene(scene);
        sceneObject.Transform.Join(null);
        SceneObject.Sync(sceneObject.GetAllInChildren<Behaviour>());
    }

    // Loops, where a query or a closure would make types over each kind searched for (SceneObject's searches say why).
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in All)
        {
            if (scene.Find<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var scene in All)
            scene.Collect(found, includeInactive);

        return found;
    }

    public static SceneObject? FindByName(string name, bool includeInactive = false) =>
        FindAll<Transform>(includeInactive).Find(transform => transform.Name == name)?.SceneObject;
}
