/*
 * Defines how scenes are requested: by name or path, at once or asynchronously, replacing the
 * others or joining them. Loading is left to the implementations, while unloading has a shared
 * default body that works on the loaded scenes directly.
 */
namespace Korvani.ContentSystem.SceneLoading;

public enum SceneLoadMode
{
    Single = 0,
    Additive = 1,
}

/// <summary>Where the app's scene loader gets its scenes. Every operation tells whether it succeeded, and logs why not.</summary>
public interface IContentSceneLoader
{
    bool LoadSceneByName(string sceneName, SceneLoadMode mode, string? transitionSceneName);

    bool LoadSceneByPath(string scenePath, SceneLoadMode mode, string? transitionSceneName);

    Task<bool> LoadSceneByNameAsync(string sceneName, SceneLoadMode mode, string? transitionSceneName, CancellationToken token);

    Task<bool> LoadSceneByPathAsync(string scenePath, SceneLoadMode mode, string? transitionSceneName, CancellationToken token);

    /// <summary>The only loaded scene is never unloaded.</summary>
    async Task<bool> UnloadSceneAsync(string sceneName, CancellationToken token = default)
    {
        // Gives false for a name that is not loaded; if several scenes share the name, the first
        // one is taken.
        if (Scenes.Loaded.Count < 2 || Scenes.Loaded.FirstOrDefault(loaded => loaded.Name == sceneName) is not { } scene)
            return false;

        await Wait.NextFrame(token);
        // The scene may have gone during the awaited frame. It is then left alone, and the result
        // is still true, as it is no longer loaded.
        if (Scenes.Loaded.Contains(scene))
            Scenes.Unload(scene);
        return true;
    }

    /// <summary>
    /// The flag decides for all earlier scene bundles together; the overload with exceptions closes
    /// them but spares the named ones.
    /// </summary>
    bool LoadSingleSceneByName(string sceneName, string? transitionSceneName, bool unloadPrevious);

    /// <param name="exceptions">The bundles that stay open.</param>
    bool LoadSingleSceneByName(string sceneName, string? transitionSceneName, IEnumerable<string>? exceptions);

    Task<bool> LoadSingleSceneByNameAsync(string sceneName, string? transitionSceneName, bool unloadPrevious, CancellationToken token);

    Task<bool> LoadSingleSceneByNameAsync(
        string sceneName, string? transitionSceneName, IEnumerable<string>? exceptions, CancellationToken token);
}
