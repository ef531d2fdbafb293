using Korvani.ContentSystem.Catalogs;

namespace Korvani.ContentSystem.Bundles;

/// <summary>An open bundle with its flags, and with the count of what was taken from it.</summary>
public sealed class SafeContentBundle(
    ContentBundleInfo info, ContentBundle innerBundle, bool isSticky, bool unloadAllOnDisposal, bool autoDispose = true) : IDisposable
{
    private readonly OrderedDictionary<string, AssetLoadCounter> _loadedAssets = [];

    public ContentBundleInfo Info { get; } = info;

    /// <summary>Whether closing also destroys the pictures, recordings and data that were loaded from it.</summary>
    public bool UnloadAllOnDisposal { get; set; } = unloadAllOnDisposal;

    /// <summary>A sticky bundle is closed only by force.</summary>
    public bool IsSticky { get; } = isSticky;

    public bool AutoDispose { get; } = autoDispose;

    public IReadOnlyDictionary<string, AssetLoadCounter> LoadedAssets => _loadedAssets;

    /// <summary>Raised with the bundle's path.</summary>
    public EngineEvent<string> OnBundleUnload { get; } = new();

    public bool Contains(string assetPath) => innerBundle.Contains(assetPath);

    public T? LoadAsset<T>(string assetPath) where T : class => innerBundle.Load(assetPath).OfType<T>().FirstOrDefault();

    public T? LoadSubAssets<T>(string assetPath, string objectName) where T : DataAsset =>
        innerBundle.Load(assetPath).OfType<T>().FirstOrDefault(asset => asset.Name == objectName);

    /// <summary>Unlike the other two, this counts the load.</summary>
    public Task<T?> LoadAssetAsync<T>(string assetPath, IProgress<float>? progress = null, CancellationToken token = default)
        where T : class
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled<T?>(token);

        var asset = LoadAsset<T>(assetPath);
        progress?.Report(1);
        if (asset is not null)
            AddLoadedRef(assetPath, typeof(T).Name);
        return Task.FromResult(asset);
    }

    public void AddLoadedRef(string refName, string refType)
    {
        _loadedAssets[refName] = _loadedAssets.TryGetValue(refName, out var counter)
            ? counter with { Loads = counter.Loads + 1 }
            : new AssetLoadCounter(refName, refType);
        BundleLoader.OnAssetRefChanged();
    }

    /// <summary>Drops the whole counter, however many loads it has.</summary>
    public void ReleaseRef(string objectName)
    {
        if (Contains(objectName) && _loadedAssets.Remove(objectName))
            BundleLoader.OnAssetRefChanged();
    }

    public void ReleaseAllSceneRefs()
    {
        foreach (var scene in _loadedAssets.Values.Where(counter => counter.Type == AssetLoadCounter.SceneType).ToList())
            _loadedAssets.Remove(scene.AssetPath);
    }

    public bool IsReferenced() =>
        _loadedAssets.Count > 0
        || BundleLoader.LoadedBundlesDict.Values.Any(open => open.Info.OtherBundlesDependencies.Contains(Info.Name));

    public void Dispose(bool unloadAll)
    {
        UnloadAllOnDisposal = unloadAll;
        Dispose();
    }

    public void Dispose()
    {
        innerBundle.Unload(UnloadAllOnDisposal);
        OnBundleUnload.Invoke(Info.Path);
    }
}
