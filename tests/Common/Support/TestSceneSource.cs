/*
 * Serves scenes to the loader from memory, by name. A test registers a build action or a refusal,
 * and every way of loading ends in LoadSceneByName, which checks for a refusal and then hands the
 * action to Scenes.Load. Paths are first cut down to names, and the async forms wait one frame
 * before they do the same.
 */
using Korvani.ContentSystem.SceneLoading;

namespace Korvani.Common.Tests.Support;

/// <summary>
/// Gives the scene loader the scenes that a test defines. A scene that it does not define is empty, and one that it refuses cannot be
/// provided, as if its content were missing.
/// </summary>
public sealed class TestSceneSource : IContentSceneLoader
{
    private readonly Dictionary<string, Action> _scenes = [];
    private readonly HashSet<string> _refused = [];

    /// <summary>
    /// Defining a name again replaces its action, which counts from the next load.
    /// </summary>
    public void Define(string name, Action build) => _scenes[name] = build;

    /// <summary>
    /// A refusal wins over a definition and stays for the life of this object.
    /// </summary>
    public void Refuse(string name) => _refused.Add(name);

    public bool LoadSceneByName(string sceneName, SceneLoadMode mode, string? transitionSceneName)
    {
        if (_refused.Contains(sceneName))
            return false;

        // The action is looked up when the scene is built and not when the load is requested.
        Scenes.Load(sceneName, () => _scenes.GetValueOrDefault(sceneName)?.Invoke(), additive: mode == SceneLoadMode.Additive);
        return true;
    }

    public async Task<bool> LoadSceneByNameAsync(string sceneName, SceneLoadMode mode, string? transitionSceneName, CancellationToken token)
    {
        // Makes the load finish in a later frame than the request. The token is observed only
        // during this wait.
        await Wait.NextFrame(token);
        return LoadSceneByName(sceneName, mode, transitionSceneName);
    }

    /// <summary>
    /// Folder and extension do not count: "Maps/E1Map.unity" loads "E1Map".
    /// </summary>
    public bool LoadSceneByPath(string scenePath, SceneLoadMode mode, string? transitionSceneName) =>
        LoadSceneByName(Path.GetFileNameWithoutExtension(scenePath), mode, transitionSceneName);

    public Task<bool> LoadSceneByPathAsync(string scenePath, SceneLoadMode mode, string? transitionSceneName, CancellationToken token) =>
        LoadSceneByNameAsync(Path.GetFileNameWithoutExtension(scenePath), mode, transitionSceneName, token);

    /// <summary>
    /// Neither unloadPrevious nor the exceptions of the other overload change anything here; both
    /// load in single mode.
    /// </summary>
    public bool LoadSingleSceneByName(string sceneName, string? transitionSceneName, bool unloadPrevious) =>
        LoadSceneByName(sceneName, SceneLoadMode.Single, transitionSceneName);

    public bool LoadSingleSceneByName(string sceneName, string? transitionSceneName, IEnumerable<string>? exceptions) =>
        LoadSceneByName(sceneName, SceneLoadMode.Single, transitionSceneName);

    public Task<bool> LoadSingleSceneByNameAsync(
        string sceneName, string? transitionSceneName, bool unloadPrevious, CancellationToken token) =>
        LoadSceneByNameAsync(sceneName, SceneLoadMode.Single, transitionSceneName, token);

    public Task<bool> LoadSingleSceneByNameAsync(
        string sceneName, string? transitionSceneName, IEnumerable<string>? exceptions, CancellationToken token) =>
        LoadSceneByNameAsync(sceneName, SceneLoadMode.Single, transitionSceneName, token);
}
