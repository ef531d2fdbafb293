/*
 * Manages the open bundles, held by name in a State module of the current runtime. Both load
 * methods return an open bundle at once; otherwise they walk OpeningOrder, dependencies first, get
 * the content from the app or the downloader, and pass it to Register. Register wraps and lists it
 * and listens for its unload event, upon which Forget takes it off the list. References are
 * counted on the open bundles, and UnloadBundle asks MayClose before it closes one. Without an
 * active catalog nothing new is opened.
 */
using Korvani.ContentSystem.BuiltIn;
using Korvani.ContentSystem.Catalogs;

namespace Korvani.ContentSystem.Bundles;

/// <summary>Opens bundles with those that they need, keeps the list of open ones, and closes them.</summary>
public static class BundleLoader
{
    public static IReadOnlyDictionary<string, SafeContentBundle> LoadedBundlesDict => Open;

    /// <summary>Raised when a bundle opens or closes, and when a counter changes.</summary>
    public static EngineEvent OnLoadedBundlesChanged => Runtime.Current.Module<State>().Changed;

    private static OrderedDictionary<string, SafeContentBundle> Open => Runtime.Current.Module<State>().Open;

    /// <summary>For built-in bundles, and those that are open already. A bundle keeps the flags of its first opening.</summary>
    public static SafeContentBundle? LoadBundle(
        ContentBundleInfo bundleInfo, bool isSticky = false, bool unloadAllOnDisposal = true, bool loadDependencies = true)
    {
        // Without a catalog a bundle that is not open comes back as null. For an open one the
        // flags and dependencies asked for here are ignored.
        if (Open.TryGetValue(bundleInfo.Name, out var bundle) || !BundleController.Initialized)
            return bundle;

        foreach (var next in OpeningOrder(bundleInfo, loadDependencies))
        {
            // Bundles opened earlier in this loop stay open when this is thrown.
            if (!next.Local)
                throw new InvalidOperationException("Tried to load a non-local bundle synchronously");

            Register(next, OpenBuiltIn(next), isSticky, unloadAllOnDisposal);
        }

        // Null if the bundle itself could not be opened; a dependency that fails to open does not
        // stop the rest.
        return Announce(bundleInfo);
    }

    /// <summary>Downloads what is not cached. A built-in bundle takes no time.</summary>
    public static async Task<SafeContentBundle?> LoadBundleAsync(
        ContentBundleInfo bundleInfo,
        bool isSticky = false,
        bool unloadAllOnDisposal = true,
        bool loadDependencies = true,
        CancellationToken token = default)
    {
        if (Open.TryGetValue(bundleInfo.Name, out var bundle) || !BundleController.Initialized)
            return bundle;

        // Others may open bundles during the await. OpeningOrder passes over those, and Register
        // discards content that arrives for a name already open.
        foreach (var next in OpeningOrder(bundleInfo, loadDependencies))
            Register(next, next.Local ? OpenBuiltIn(next) : await OpenRemote(next, token), isSticky, unloadAllOnDisposal);

        return Announce(bundleInfo);
    }

    public static async Task<SafeContentBundle?> LoadBundleByNameAsync(
        string bundleName,
        bool isSticky = false,
        bool unloadAllOnDisposal = true,
        bool loadDependencies = true,
        CancellationToken token = default) =>
        BundleController.Catalog?.GetBundleInfoByName(bundleName) is { } info
            ? await LoadBundleAsync(info, isSticky, unloadAllOnDisposal, loadDependencies, token)
            : null;

    /// <summary>Whether the bundle was closed. Its direct dependencies are never closed by force.</summary>
    public static bool UnloadBundle(ContentBundleInfo bundleInfo, UnloadBundleParams parameters)
    {
        if (!Open.TryGetValue(bundleInfo.Name, out var bundle) || !MayClose(bundle, parameters))
            return false;

        // A null parameter leaves the choice to the flag given at opening.
        bundle.Dispose(parameters.UnloadAllOnDisposal ?? bundle.UnloadAllOnDisposal);
        // Goes one level down, since UnloadDependencies is off for these calls. If e1 is forced to
        // close, a dependency that is sticky or in use stays open, and UnloadExceptions still
        // applies.
        foreach (var dependency in parameters.UnloadDependencies ? bundleInfo.OtherBundlesDependencies : [])
            UnloadBundle(dependency, parameters with { ForceUnload = false, UnloadDependencies = false });
        return true;
    }

    /// <summary>
    /// Does nothing for an unknown name or without an active catalog.
    /// </summary>
    public static void UnloadBundle(string bundleName, UnloadBundleParams parameters)
    {
        if (BundleController.Catalog?.GetBundleInfoByName(bundleName) is { } info)
            UnloadBundle(info, parameters);
    }

    public static void UnloadAllBundles(bool unloadAllLoadedObjects, bool force)
    {
        // Walks a copy, because closing a bundle takes it off the list.
        foreach (var bundle in Open.Values.ToList())
        {
            // Force overrides both conditions, and MayClose is not consulted.
            if (force || (bundle.AutoDispose && !bundle.IsReferenced()))
                bundle.Dispose(unloadAllLoadedObjects);
        }
    }

    /// <summary>
    /// Closes without regard to references or stickiness, again over a copy.
    /// </summary>
    public static void Clear() => Open.Values.ToList().ForEach(bundle => bundle.Dispose());

    public static void AddLoadedRef(string bundleName, string refName, string refType) =>
        FindOpen(bundleName)?.AddLoadedRef(refName, refType);

    public static void ReleaseRef(string bundleName, string refPath) => FindOpen(bundleName)?.ReleaseRef(refPath);

    public static void ReleaseAllSceneRefs()
    {
        foreach (var bundle in Open.Values)
            bundle.ReleaseAllSceneRefs();
    }

    public static void OnAssetRefChanged() => OnLoadedBundlesChanged.Invoke();

    public static string DescribeLoadedBundles() => "Loaded bundles:\n" + string.Concat(Open.Keys.Select(name => name + "\n"));

    public static void PrintLoadedBundles() => Log.Info(DescribeLoadedBundles().TrimEnd());

    /// <summary>Lazy, so that a bundle which someone else opens in the meantime is passed over.</summary>
    private static IEnumerable<ContentBundleInfo> OpeningOrder(ContentBundleInfo bundle, bool withDependencies) =>
        (withDependencies ? bundle.GatherDependencyInfos() : []).Append(bundle).Where(next => !Open.ContainsKey(next.Name));

    private static ContentBundle? OpenBuiltIn(ContentBundleInfo info)
    {
        // A missing definition and a CRC mismatch end alike, in null and the same message.
        var definition = ContentRegistry.Current.FindBundle(info.Name);
        if (definition is not null && MatchesCrc(definition, info))
            return new ContentBundle(definition.Paths, definition.Files);

        Log.Error($"Could not load bundle {info.Name} from {info.Path} due to:\nThe app does not have this bundle.");
        return null;
    }

    /// <summary>
    /// Packing reads all the bundle's files, so it comes last, and only if checking is on and the
    /// catalog states a CRC.
    /// </summary>
    private static bool MatchesCrc(BundleDefinition definition, ContentBundleInfo info) =>
        !BundleController.UseCrcForLocalBundles || info.CRC == 0 || info.CRC == BundleArchive.Crc(BundleArchive.Pack(definition));

    private static async Task<ContentBundle?> OpenRemote(ContentBundleInfo info, CancellationToken token)
    {
        // A second request would abort the one that is under way.
        while (BundleController.Downloader.IsDownloading(info))
            await Wait.NextFrame(token);

        var request = await BundleController.Downloader.DownloadBundleByInfo(info, token);
        // A failed request is passed on as null, which Register ignores.
        if (request.Bundle is null)
            Log.Error("Encountered error while loading REMOTE bundle " + info.Name);
        return request.Bundle;
    }

    private static void Register(ContentBundleInfo info, ContentBundle? content, bool isSticky, bool unloadAllOnDisposal)
    {
        // Checked again because another caller may have opened the bundle during the download; the
        // one already listed stays.
        if (content is null || Open.ContainsKey(info.Name))
            return;

        // Listed before the change is announced, so that listeners find it.
        var bundle = Open[info.Name] = new SafeContentBundle(info, content, isSticky, unloadAllOnDisposal);
        bundle.OnBundleUnload.AddListener(_ => Forget(bundle));
        OnAssetRefChanged();
    }

    private static void Forget(SafeContentBundle bundle)
    {
        // Compares the instance, not just the name: if another bundle has since been opened under
        // this name, it must stay listed.
        if (Open.GetValueOrDefault(bundle.Info.Name) == bundle)
            Open.Remove(bundle.Info.Name);
        OnAssetRefChanged();
        Log.Info("Removed " + bundle.Info.Path);
    }

    private static SafeContentBundle? Announce(ContentBundleInfo info)
    {
        if (Open.TryGetValue(info.Name, out var bundle))
            Log.Info($"Bundle {info.Name} successfully loaded.");
        return bundle;
    }

    private static bool MayClose(SafeContentBundle bundle, UnloadBundleParams parameters)
    {
        var name = bundle.Info.Name;
        // Exceptions come first and hold even against force; stickiness and references yield to
        // it. A refusal logs its reason.
        if (parameters.UnloadExceptions?.Any(exception => ContentBundleInfo.CompareBundleNames(exception, name)) == true)
            Log.Info($"Skipped {name} due to it still being needed");
        else if (!parameters.ForceUnload && bundle.IsSticky)
            Log.Warning($"Bundle {name} is sticky - use forceUnload to unload it anyways");
        else if (!parameters.ForceUnload && bundle.IsReferenced())
            Log.Warning($"Bundle {name} is still in use, skipping unload...");
        else
            return true;

        return false;
    }

    /// <summary>
    /// The name must equal the key exactly. A miss is only logged, so adding or releasing a
    /// reference on a closed bundle has no effect.
    /// </summary>
    private static SafeContentBundle? FindOpen(string bundleName)
    {
        if (!Open.TryGetValue(bundleName, out var bundle))
            Log.Info("No bundle found with name " + bundleName);
        return bundle;
    }

    private sealed class State
    {
        /// <summary>
        /// Keyed by Info.Name and kept in opening order, which is also the order in which Clear and
        /// UnloadAllBundles close.
        /// </summary>
        public OrderedDictionary<string, SafeContentBundle> Open { get; } = [];

        public EngineEvent Changed { get; } = new();
    }
}
