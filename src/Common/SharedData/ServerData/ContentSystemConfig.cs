/*
 * Holds the addresses of the content servers and the catalog version for each platform.
 */
namespace Korvani.Common.SharedData.ServerData;

public sealed record ContentSystemConfig
{
    public const string DEFAULT_CATALOG_VERSION = "ios:0;android:0";

    public static string DEFAULT_BASE_URL => AppSettings.Current.ContentServerUrl;

    /// <summary>
    /// An explicit null becomes an empty text; the default survives only where the member is left
    /// out.
    /// </summary>
    public string BaseUrl { get; set => field = value ?? ""; } = DEFAULT_BASE_URL;

    public string FallbackUrl { get; set => field = value ?? ""; } = DEFAULT_BASE_URL;

    /// <summary>Pairs of "platform:version", joined by ";".</summary>
    public string CatalogVersion { get; set => field = value ?? ""; } = DEFAULT_CATALOG_VERSION;
}
