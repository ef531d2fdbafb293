namespace Korvani.Engine;

/// <summary>The running app's data assets: one instance for each key, made on first use and kept until it is unloaded.</summary>
public static class Assets
{
    private static Dictionary<string, DataAsset> Loaded => Runtime.Current.Module<Store>().ByKey;

    public static T Get<T>(string key, Func<T> create) where T : DataAsset
    {
        if (Loaded.TryGetValue(key, out var known) && !known.IsDestroyed)
            return (T)known;

        var asset = create();
        if (asset.Name.Length == 0)
            asset.Name = key;

        Loaded[key] = asset;
        asset.OnLoad();
        return asset;
    }

    public static IEnumerable<T> All<T>() where T : DataAsset => Loaded.Values.OfType<T>().Where(asset => !asset.IsDestroyed);

    /// <summary>Destroys the asset; the next <see cref="Get"/> makes a fresh one.</summary>
    public static void Unload(string key)
    {
        if (Loaded.Remove(key, out var asset))
            asset.DestroyNow();
    }

    private sealed class Store : IDisposable
    {
        public Dictionary<string, DataAsset> ByKey { get; } = [];

        public void Dispose()
        {
            foreach (var asset in ByKey.Values.ToArray())
                asset.DestroyNow();
        }
    }
}
