using Korvani.ContentSystem.Catalogs;
using Korvani.Engine.Platform;

namespace Korvani.ContentSystem.BuiltIn;

/// <summary>
/// Everything that is compiled into the app, by bundle. The app fills it before start-up, and the built-in catalog is derived from it.
/// Nothing is built until it is opened.
/// </summary>
/// <example><code>
/// ContentRegistry.Current.Bundle("e1").AddScene("E1_Map", map.Build).AddAsset("E1/Rewards.asset", E1Rewards.Create);
/// </code></example>
public sealed class ContentRegistry
{
    /// <summary>The scene that stands in between two bundles' scenes. It has a bundle of its own, which closes after each use.</summary>
    public const string EmptySceneName = "EmptyScene";

    private readonly List<BundleDefinition> _bundles = [];

    public ContentRegistry() => Bundle(EmptySceneName).AddScene(EmptySceneName, static () => { });

    public static ContentRegistry Current => Runtime.Current.Module<ContentRegistry>();

    public IReadOnlyList<BundleDefinition> Bundles => _bundles;

    /// <summary>The bundle of that name ("e1", "e1_ExtraConfigs"), which is added if it is new.</summary>
    public BundleDefinition Bundle(string id)
    {
        if (FindBundle(id) is { } known)
            return known;

        _bundles.Add(new BundleDefinition(id));
        return _bundles[^1];
    }

    public BundleDefinition? FindBundle(string name) => _bundles.Find(bundle => ContentBundleInfo.CompareBundleNames(bundle.Name, name));

    /// <summary>What builds the scene at that path, in whichever bundle the app has it.</summary>
    public Action? FindScene(string path) => _bundles.Select(bundle => bundle.Scenes.GetValueOrDefault(path)).FirstOrDefault(IsFound);

    public Func<DataAsset>? FindAsset(string path) =>
        _bundles.Select(bundle => bundle.Assets.GetValueOrDefault(path)).FirstOrDefault(IsFound);

    /// <summary>The built-in catalog, in which every bundle is local.</summary>
    public ContentSystemCatalog CreateCatalog(string language) => new()
    {
        MinimumClientVersion = AppShell.Version,
        Language = language,
        Platform = HelperFunctions.GetPlatformString(),
        ContentBundles = [.. _bundles.Select(bundle => bundle.DescribeAsLocal(language))],
    };

    private static bool IsFound(Delegate? builder) => builder is not null;
}
