/*
 * Opens the bundle that holds a scene, builds the scene and closes the bundles of earlier scenes.
 * Both load methods keep one order: find the bundle, show a transition scene if one is needed,
 * close the previous bundles, open and build the target, then let Finish clean up and record. The
 * set of scene bundles carries over from one load to the next and decides whether a transition is
 * due and what gets closed.
 */
using Korvani.ContentSystem.Bundles;
using Korvani.ContentSystem.Catalogs;

namespace Korvani.ContentSystem.SceneLoading;

/// <summary>
/// Loads scenes out of bundles. On the way to another bundle it shows the transition scene, so that the old scenes are gone before
/// their bundles close. An additive load closes nothing, since the scenes before it stay on screen.
/// </summary>
public sealed class RuntimeSceneLoader : ContentSceneLoader
{
    private static readonly UnloadBundleParams UnloadTransitParams = new() { ForceUnload = true, UnloadAllOnDisposal = true };

    /// <summary>
    /// Bundles whose scenes were loaded successfully and that were not seen closed since;
    /// transition bundles are not entered by their role as transition.
    /// </summary>
    private readonly HashSet<ContentBundleInfo> _loadedSceneBundleInfos = [];

    /// <summary>
    /// The catalog's path wins; a scene that it does not know gets the path derived from its name.
    /// </summary>
    protected override string FindScenePath(string sceneName) =>
        BundleController.TryGetBundleBySceneName(sceneName, out var bundle)
            ? BundleController.GetScenePath(sceneName, bundle)!
            : base.FindScenePath(sceneName);

    protected override bool LoadScene(Request request)
    {
        // Leaves before anything is closed, so a scene without a bundle does not disturb the
        // current one.
        if (FindBundle(request) is not { } bundle)
            return false;

        var transition = TransitionFor(request, bundle);
        // A transition scene without a bundle is logged and skipped, and the load itself goes on.
        var transitionBundle = transition is null ? null : FindBundle(transition);
        if (transitionBundle is not null)
            OpenAndBuild(transition!, transitionBundle);

        ClosePreviousBundles(request, bundle);
        return Finish(request, bundle, transitionBundle, OpenAndBuild(request, bundle));
    }

    /// <summary>
    /// Takes the same steps as LoadScene but waits for each bundle, and builds only if the opened
    /// bundle contains the scene.
    /// </summary>
    protected override async Task<bool> LoadSceneAsync(Request request, CancellationToken token)
    {
        if (FindBundle(request) is not { } bundle)
            return false;

        var transition = TransitionFor(request, bundle);
        var transitionBundle = transition is null ? null : FindBundle(transition);
        if (transitionBundle is not null)
            await OpenAndBuildAsync(transition!, transitionBundle, token);

        ClosePreviousBundles(request, bundle);
        return Finish(request, bundle, transitionBundle, await OpenAndBuildAsync(request, bundle, token));
    }

    private static ContentBundleInfo? FindBundle(Request request)
    {
        if (!BundleController.TryGetBundleByScenePath(request.ScenePath, out var bundle))
            Log.Error($"No bundle contains scene \"{request.ScenePath}\"");
        return bundle;
    }

    // The scene is compiled in, so it need not wait for a bundle that is still on its way.
    private static bool OpenAndBuild(Request request, ContentBundleInfo bundle)
    {
        // The load is not awaited, so the returned value speaks for the build alone.
        BundleLoader.LoadBundleAsync(bundle, isSticky: true, unloadAllOnDisposal: false).Forget();
        return Build(request);
    }

    private static async Task<bool> OpenAndBuildAsync(Request request, ContentBundleInfo bundle, CancellationToken token) =>
        BundleController.ContainsScene(request.ScenePath, await BundleLoader.LoadBundleAsync(bundle, token: token))
        && await BuildAsync(request, token);

    /// <summary>
    /// Null means no transition: for an additive load, without a name, for the first scene, or when
    /// the target's bundle is already among the loaded ones. Going from a menu bundle to a level
    /// bundle gets one; going between two scenes of the level bundle does not.
    /// </summary>
    private Request? TransitionFor(Request request, ContentBundleInfo bundle) =>
        request is { Mode: SceneLoadMode.Single, TransitionSceneName: { Length: > 0 } name }
        && _loadedSceneBundleInfos.Count > 0
        && !_loadedSceneBundleInfos.Contains(bundle)
            ? Single(name)
            : null;

    private void ClosePreviousBundles(Request request, ContentBundleInfo bundle)
    {
        if (request is not { UnloadPrevious: true, Mode: SceneLoadMode.Single })
            return;

        // Spares the target and its dependencies, though the target may not be open yet. If menu
        // and level both need a "shared" bundle, it stays open instead of being closed and loaded
        // again.
        var parameters = UnloadTransitParams with
        {
            UnloadDependencies = true,
            UnloadExceptions = [.. request.Exceptions ?? [], .. bundle.GatherDependencies(), bundle.Name],
        };
        foreach (var previous in _loadedSceneBundleInfos.Where(loaded => loaded != bundle).ToList())
            BundleLoader.UnloadBundle(previous, parameters);
        // Forgets only what really closed. A bundle kept open by an exception stays in the set,
        // and a later load tries it again.
        _loadedSceneBundleInfos.RemoveWhere(loaded => !BundleLoader.LoadedBundlesDict.ContainsKey(loaded.Name));
    }

    private bool Finish(Request request, ContentBundleInfo bundle, ContentBundleInfo? transitionBundle, bool isLoaded)
    {
        // Comes before the check for success, so a failed load closes the transition bundle too.
        // If the target lives in that same bundle, it must stay open.
        if (transitionBundle is not null && transitionBundle != bundle)
            BundleLoader.UnloadBundle(transitionBundle, UnloadTransitParams);
        if (!isLoaded)
            return false;

        _loadedSceneBundleInfos.Add(bundle);
        // The old scene references go before the new one is added; in the other order, the new
        // scene's reference would be released with them.
        if (request.Mode == SceneLoadMode.Single)
            BundleLoader.ReleaseAllSceneRefs();
        BundleLoader.AddLoadedRef(bundle.Name, request.ScenePath, AssetLoadCounter.SceneType);
        return true;
    }
}
