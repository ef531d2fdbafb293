namespace Korvani.ContentSystem.References;

/// <summary>A reference that loads once, and again only after its asset was destroyed with its bundle.</summary>
public class CachedAssetRef<T> : AssetRef where T : DataAsset
{
    private T? _cachedAsset;

    public CachedAssetRef(string assetPath = "")
        : base(assetPath)
    {
    }

    public CachedAssetRef(T asset)
        : base(asset)
    {
    }

    public virtual T? GetAsset() => GetOrLoad(() => LoadAsset<T>());

    protected T? GetOrLoad(Func<T?> load) => _cachedAsset is { IsDestroyed: false } ? _cachedAsset : _cachedAsset = load();
}
