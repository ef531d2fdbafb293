/*
 * Turns every way of asking for a scene into a Request and hands it to LoadScene or
 * LoadSceneAsync, which derived loaders implement. Names first become paths through FindScenePath,
 * which a loader may override. Derived loaders come back to Build or BuildAsync for the last step,
 * where the registered code for that path creates the scene.
 */
using Korvani.ContentSystem.BuiltIn;

namespace Korvani.ContentSystem.SceneLoading;

/// <summary>Brings the many ways to ask for a scene down to one request.</summary>
public abstract class ContentSceneLoader : IContentSceneLoader
{
    /// <summary>
    /// The name is resolved before the request exists, so from here on loaders deal only with
    /// paths.
    /// </summary>
    public bool LoadSceneByName(string sceneName, SceneLoadMode mode, string? transitionSceneName) =>
        LoadSceneByPath(FindScenePath(sceneName), mode, transitionSceneName);

    public bool LoadSceneByPath(string scenePath, SceneLoadMode mode, string? transitionSceneName) =>
        LoadScene(new Request(scenePath, mode, transitionSceneName));

    public Task<bool> LoadSceneByNameAsync(string sceneName, SceneLoadMode mode, string? transitionSceneName, CancellationToken token) =>
        LoadSceneByPathAsync(FindScenePath(sceneName), mode, transitionSceneName, token);

    public Task<bool> LoadSceneByPathAsync(string scenePath, SceneLoadMode mode, string? transitionSceneName, CancellationToken token) =>
        LoadSceneAsync(new Request(scenePath, mode, transitionSceneName), token);

    public bool LoadSingleSceneByName(string sceneName, string? transitionSceneName, bool unloadPrevious) =>
        LoadScene(Single(sceneName, transitionSceneName) with { UnloadPrevious = unloadPrevious });

    /// <summary>
    /// UnloadPrevious keeps its default of true here, so the exceptions narrow down what is closed;
    /// null means that there are none.
    /// </summary>
    public bool LoadSingleSceneByName(string sceneName, string? transitionSceneName, IEnumerable<string>? exceptions) =>
        LoadScene(Single(sceneName, transitionSceneName) with { Exceptions = exceptions });

    public Task<bool> LoadSingleSceneByNameAsync(
        string sceneName, string? transitionSceneName, bool unloadPrevious, CancellationToken token) =>
        LoadSceneAsync(Single(sceneName, transitionSceneName) with { UnloadPrevious = unloadPrevious }, token);

    public Task<bool> LoadSingleSceneByNameAsync(
        string sceneName, string? transitionSceneName, IEnumerable<string>? exceptions, CancellationToken token) =>
        LoadSceneAsync(Single(sceneName, transitionSceneName) with { Exceptions = exceptions }, token);

    /// <summary>Runs the code that builds the scene, if this app has it.</summary>
    protected static bool Build(Request request)
    {
        // The registry is asked by the full path, and an unknown path ends in false before any
        // scene is touched.
        if (ContentRegistry.Current.FindScene(request.ScenePath) is not { } build)
        {
            Log.Error($"The app has no scene \"{request.ScenePath}\"");
            return false;
        }

        // The scene is loaded under its file name, so a path ending in "Menu.scene" gives "Menu".
        // Any mode other than Additive replaces the scenes before it.
        Scenes.Load(Path.GetFileNameWithoutExtension(request.ScenePath), build, additive: request.Mode == SceneLoadMode.Additive);
        return true;
    }

    /// <summary>Builds in the next frame, so that the caller's scene lives through this one.</summary>
    protected static async Task<bool> BuildAsync(Request request, CancellationToken token)
    {
        await Wait.NextFrame(token);
        return Build(request);
    }

    /// <summary>
    /// Derives the path from the name alone. RuntimeSceneLoader asks the catalog first and falls
    /// back on this.
    /// </summary>
    protected virtual string FindScenePath(string sceneName) => BundleDefinition.PathOfScene(sceneName);

    protected abstract bool LoadScene(Request request);

    protected abstract Task<bool> LoadSceneAsync(Request request, CancellationToken token);

    /// <summary>
    /// Goes through the virtual FindScenePath, so a derived loader's lookup applies here as well.
    /// </summary>
    protected Request Single(string sceneName, string? transitionSceneName = null) =>
        new(FindScenePath(sceneName), SceneLoadMode.Single, transitionSceneName);

    /// <summary>
    /// Being a record, it lets the overloads change one option through a copy. The defaults also
    /// hold for loads by path: in Single mode, these ask for the previous bundles to be closed,
    /// without exceptions.
    /// </summary>
    protected sealed record Request(
        string ScenePath,
        SceneLoadMode Mode,
        string? TransitionSceneName,
        bool UnloadPrevious = true,
        IEnumerable<string>? Exceptions = null);
}
