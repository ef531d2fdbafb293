/*
 * Manages a config's additional assets: those in ExtraConfigs are at hand, while those named by
 * ExtraConfigRefsQCS are loaded on demand and tracked in _loadedExtraConfigs. Both load methods
 * start with BeginLoad, which decides whether there is work and clears a partial load, and then
 * store results through Keep. UnloadExtraConfigs forgets the loaded assets and releases their
 * bundle references. The lookups search both sources, so a bundled config is found only between
 * loading and unloading.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.ContentSystem;
using Korvani.ContentSystem;
using Korvani.ContentSystem.Bundles;
using Korvani.ContentSystem.References;

namespace Korvani.Common.Configs;

public abstract partial class KorvaniConfig
{
    /// <summary>
    /// Null means that no load has begun since the last unload; an empty list means that one has
    /// begun but nothing has been kept yet. Each asset is paired with its reference, which is
    /// needed to release it.
    /// </summary>
    private List<(AssetAssetRef Reference, DataAsset Asset)>? _loadedExtraConfigs;

    /// <summary>Further assets of this config alone, such as a game's tuning or an episode's rewards. They are always at hand.</summary>
    public IReadOnlyList<DataAsset> ExtraConfigs { get; set; } = [];

    /// <summary>Extra configs that lie in content bundles, and are held only while this config is active.</summary>
    public IReadOnlyList<AssetAssetRef> ExtraConfigRefsQCS { get; set; } = [];

    /// <summary>
    /// Counts references whether or not they are loaded, so true does not mean that a lookup will
    /// succeed yet.
    /// </summary>
    public bool HasExtraConfigs => ExtraConfigs.Count > 0 || ExtraConfigRefsQCS.Count > 0;

    /// <summary>Whether all those that lie in bundles have been loaded.</summary>
    public bool AreExtraConfigsLoaded()
    {
        if (_loadedExtraConfigs is not { Count: var loaded })
            return false;
        // A partial load is reported and counts as not loaded: with three references and two
        // assets kept, this logs "2 != 3" and returns false. A list that is still empty is not
        // reported.
        if (loaded > 0 && loaded != ExtraConfigRefsQCS.Count)
            KorLogger.LogError($"Not all extra configs loaded? {loaded} != {ExtraConfigRefsQCS.Count} on {this}");

        return loaded == ExtraConfigRefsQCS.Count;
    }

    public virtual void LoadExtraConfigs()
    {
        if (!BeginLoad())
            return;

        foreach (var reference in ExtraConfigRefsQCS)
            Keep(reference, reference.LoadAsset<DataAsset>(), "LoadAsset");
    }

    /// <summary>
    /// Loads the references one after another, in list order. The task is already complete if there
    /// is nothing to load.
    /// </summary>
    public virtual Task LoadExtraConfigsAsync() => BeginLoad() ? LoadExtraConfigsSequentialAsync() : Task.CompletedTask;

    public virtual void UnloadExtraConfigs()
    {
        var loaded = _loadedExtraConfigs;
        // Cleared before the early return, so that the lookups stop finding these assets even when
        // no bundles are in use and nothing has to be released.
        _loadedExtraConfigs = null;
        if (loaded is null || !BundleHelper.IsUsingBundles())
            return;

        foreach (var (reference, _) in loaded)
            Release(reference);
    }

    /// <summary>Finds the extra config of exactly this type; a derived type does not match.</summary>
    public bool TryGetExtraConfig(Type type, [NotNullWhen(true)] out DataAsset? asset)
    {
        // The assets at hand come first, so they win over a loaded one of the same type.
        // Duplicates are logged, and the first is still returned.
        var matches = ExtraConfigs
            .Concat(_loadedExtraConfigs?.Select(loaded => loaded.Asset) ?? [])
            .Where(candidate => candidate.GetType() == type)
            .ToList();
        if (matches.Count > 1)
            KorLogger.LogError($"{FullId} has {matches.Count} extraConfigs of type {type.Name}");

        asset = matches.FirstOrDefault();
        return asset is not null;
    }

    /// <summary>
    /// As the type must match exactly, asking for an abstract base such as DynamicContentConfig
    /// finds nothing.
    /// </summary>
    public bool TryGetExtraConfig<T>([NotNullWhen(true)] out T? config) where T : DataAsset
    {
        config = TryGetExtraConfig(typeof(T), out var asset) ? (T)asset : null;
        return config is not null;
    }

    /// <summary>
    /// For configs that must be there: throws where TryGetExtraConfig would return false.
    /// </summary>
    public T GetExtraConfig<T>() where T : DataAsset =>
        TryGetExtraConfig<T>(out var config)
            ? config
            : throw new InvalidOperationException($"{this} does not have extra config {typeof(T).Name}");

    private bool BeginLoad()
    {
        if (ExtraConfigRefsQCS.Count == 0 || AreExtraConfigsLoaded())
            return false;

        // Releases what an incomplete earlier load had kept, since the load starts again from the
        // first reference and would otherwise add those assets twice.
        UnloadExtraConfigs();
        _loadedExtraConfigs = [];
        return true;
    }

    private async Task LoadExtraConfigsSequentialAsync()
    {
        foreach (var reference in ExtraConfigRefsQCS)
            Keep(reference, await reference.LoadAssetAsync<DataAsset>(), "LoadAssetAsync");
    }

    private void Keep(AssetAssetRef reference, DataAsset? asset, string operation)
    {
        // A failed asset is logged and left out, which keeps the count below the number of
        // references, so the next load call starts over.
        if (asset is null)
            KorLogger.PrintError($"{operation} failed for '{reference.AssetPath}' on {this}");
        else
            _loadedExtraConfigs?.Add((reference, asset));
    }

    private void Release(AssetAssetRef reference)
    {
        if (reference.IsInMemory)
            return;

        if (BundleController.FindBundleByAssetRef(reference) is not { } bundle)
        {
            KorLogger.LogError($"Failed to retrieve bundle for ExtraConfig {reference.AssetPath} during unload");
            return;
        }

        KorLogger.LogMessage($"ExtraConfig '{reference}' unloaded successfully in '{this}'.");
        // The bundle is released by name together with the asset's path, which is why the bundle
        // has to be found first.
        BundleLoader.ReleaseRef(bundle.Name, reference.AssetPath);
    }
}
