using Korvani.ContentSystem.Bundles;
using Korvani.ContentSystem.Catalogs;

namespace Korvani.ContentSystem.References;

/// <summary>
/// Points at an asset in a bundle, by GUID or by path; each load is counted on the bundle. It can also simply hold an asset that is
/// in memory, which converts to a reference by itself: <c>ThumbnailReference = Art.Molehill</c>.
/// </summary>
public class AssetRef(string assetPath = "")
{
    private readonly DataAsset? _heldAsset;

    public AssetRef(DataAsset asset)
        : this(asset.Name + ".asset") => _heldAsset = asset;

    public string AssetGuid { get; init; } = "";

    public string AssetPath { get; init; } = assetPath;

    /// <summary>Such a reference has no bundle, and there is nothing to release.</summary>
    public bool IsInMemory => _heldAsset is not null;

    public bool IsValid => !string.IsNullOrEmpty(AssetPath);

    public string FileName => Path.GetFileNameWithoutExtension(AssetPath);

    public static implicit operator AssetRef(DataAsset asset) => new(asset);

    /// <summary>For an asset of a downloadable bundle this works only while that bundle is open.</summary>
    public T? LoadAsset<T>(bool isSticky = false) where T : class => Load(isSticky, bundle => bundle.LoadAsset<T>(AssetPath));

    public Task<T?> LoadAssetAsync<T>(bool isSticky = false) where T : class => LoadAsync<T>(isSticky, unloadAllOnDisposal: true);

    public override string ToString() => AssetPath;

    internal async Task<T?> LoadAsync<T>(bool isSticky, bool unloadAllOnDisposal) where T : class
    {
        if (IsInMemory)
            return _heldAsset as T;
        if (BundleController.FindBundleByAssetRef(this) is not { } info)
            return Fail<T>("No bundle found containing " + AssetPath);
        if (await BundleLoader.LoadBundleAsync(info, isSticky, unloadAllOnDisposal) is not { } bundle)
            return Fail<T>($"Failed to load bundle {info.Name} while retrieving {AssetPath}");

        return await bundle.LoadAssetAsync<T>(AssetPath) ?? FailInBundle<T>(info);
    }

    protected T? Load<T>(bool isSticky, Func<SafeContentBundle, T?> take) where T : class
    {
        if (IsInMemory)
            return _heldAsset as T;
        if (BundleController.FindBundleByAssetRef(this) is not { } info)
            return Fail<T>("Failed to find bundleInfo for AssetRef with path " + AssetPath);
        if (BundleLoader.LoadBundle(info, isSticky) is not { } bundle)
            return null;
        if (take(bundle) is not { } asset)
            return FailInBundle<T>(info);

        bundle.AddLoadedRef(AssetPath, typeof(T).Name);
        return asset;
    }

    private static T? Fail<T>(string message) where T : class
    {
        Log.Error(message);
        return null;
    }

    private T? FailInBundle<T>(ContentBundleInfo info) where T : class =>
        Fail<T>($"Failed to load asset with path {AssetPath} from bundle {info.Name}");
}

public sealed class SceneAssetRef(string assetPath = "") : AssetRef(assetPath);

[AssetType(typeof(SceneObject))]
public sealed class SceneObjectAssetRef(string assetPath = "") : AssetRef(assetPath);
