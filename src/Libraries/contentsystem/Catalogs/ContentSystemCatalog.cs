/*
 * Holds the bundle list in memory and turns it to and from JSON. Text enters through Parse, which
 * deserializes it, demands at least one bundle, and runs IsUsable over the entries before handing
 * the object out. Both lookups scan the list in order and return the first match or null, ignoring
 * case. A name matches whole or up to a dot: "menu" finds "menu.qcsbundle" but not
 * "menus.qcsbundle".
 */
using Newtonsoft.Json;

namespace Korvani.ContentSystem.Catalogs;

/// <summary>The list of all bundles for one language, platform and environment.</summary>
public sealed class ContentSystemCatalog
{
    private static readonly JsonSerializerSettings JsonSettings = new() { NullValueHandling = NullValueHandling.Ignore };

    public string MinimumClientVersion { get; init; } = "0";

    public string CatalogVersion { get; init; } = "1";

    public string Language { get; init; } = "";

    public string? Platform { get; init; }

    public string? Environment { get; init; }

    public IReadOnlyList<ContentBundleInfo> ContentBundles { get; init; } = [];

    /// <exception cref="JsonException">The text is no catalog, or it has a name that would lead outside its folder.</exception>
    public static ContentSystemCatalog Parse(string json)
    {
        // The pattern fails for a null result as well as for an empty list, so JSON text "null"
        // ends in the same exception as a catalog without bundles.
        if (JsonConvert.DeserializeObject<ContentSystemCatalog>(json, JsonSettings) is not { ContentBundles.Count: > 0 } catalog)
            throw new JsonException("The catalog lists no bundles.");

        return HelperFunctions.IsPlainName(catalog.Language) && catalog.ContentBundles.All(IsUsable)
            ? catalog
            : throw new JsonException("The catalog has a language, a name or a path that cannot be used.");
    }

    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.Indented, JsonSettings);

    /// <summary>The name may come with or without its extension, in any case.</summary>
    public ContentBundleInfo? GetBundleInfoByName(string bundleName) => ContentBundles.FirstOrDefault(bundle =>
        bundle.Name.StartsWith(bundleName, StringComparison.OrdinalIgnoreCase)
        && (bundle.Name.Length == bundleName.Length || bundle.Name[bundleName.Length] == '.'));

    public ContentBundleInfo? GetBundleInfoByPath(string bundlePath) =>
        ContentBundles.FirstOrDefault(bundle => bundle.Path.Equals(bundlePath, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// JSON can put null into lists whose element types forbid it, hence the null checks. Slashes
    /// at the start of the path are cut before the test, so "/a/b" is judged as "a/b".
    /// </summary>
    private static bool IsUsable(ContentBundleInfo? bundle) =>
        bundle is not null
        && HelperFunctions.IsPlainName(bundle.Name)
        && HelperFunctions.IsPlainPath(bundle.Path.TrimStart('/'))
        && bundle.BundledAssets.All(asset => asset is not null)
        && bundle.OtherBundlesDependencies.All(name => name is not null);
}
