/*
 * Fetches one JSON document for the current language and environment and serves its sections to
 * the rest of the app. On start it waits for the language, builds the address, cache path and hash
 * key from it, and compares the server's ETag with the stored one to choose between the cached
 * copy and a download. Whatever the outcome, PostLoadConfig then sets up the sub-configurations,
 * marks the service initialized and raises ConfigLoaded. Failed requests and unreadable JSON are
 * logged, not thrown, so callers still get a usable configuration offline.
 */
using Korvani.Common.SharedData.ServerData;
using Korvani.Common.SharedData.ServerData.SubConfig;
using Korvani.Engine.Network;
using Korvani.Engine.Storage;
using Korvani.Localization;
using Newtonsoft.Json;
using Document = Korvani.Common.SharedData.ServerData.ServerConfiguration;

namespace Korvani.Common.Services.ServerConfiguration;

/// <summary>
/// Loads the server configuration once the language is known: from the server, else from the device's copy, else the defaults.
/// Each section is handed out as a shallow copy, after <see cref="WaitUntilInitialized"/>.
/// </summary>
public sealed class ServerConfigurationService : Behaviour
{
    private const float WebRequestTimeout = 10;
    private const string HashHeader = "ETag";

    /// <summary>
    /// Never null: it starts as an empty document, which stays in use when neither server nor cache
    /// delivers one.
    /// </summary>
    private Document _configuration = new();
    private string _uri = "";
    /// <summary>
    /// Differs by environment and language, for example STAGING_SERVER_CONFIG_HASH_DE, so that
    /// switching either does not compare against another document's hash.
    /// </summary>
    private string _cachedConfigHashKey = "";
    private string _cachedConfigPath = "";

    public event Action? ConfigLoaded;

    public string ServerConfigLiveBucketLink { get; set; } = AppSettings.Current.ServerConfigurationUrl;

    public string ServerConfigDevBucketLink { get; set; } = AppSettings.Current.ServerConfigurationUrl;

    public List<ConfigFileName> FileNames { get; set; } =
        [new(Language.de, "server-configuration-de.json"), new(Language.en, "server-configuration-en.json")];

    public List<SubConfigType> SubConfigTypes { get; set; } = [];

    public bool IsInitialized { get; private set; }

    /// <summary>Whether the document in use is known to be the server's current one.</summary>
    public bool IsSyncedWithServer { get; private set; }

    /// <summary>None when the document lists no sub-configurations.</summary>
    public SubConfigController? SubConfigController { get; private set; }

    public bool HasServer => BucketLink.Length > 0;

    /// <summary>The folder in which this build's configuration is published; empty when there is none.</summary>
    public string BucketLink => AppSettings.Current.Environment switch
    {
        BuildEnvironment.Release => ServerConfigLiveBucketLink,
        BuildEnvironment.Staging when ServerConfigDevBucketLink.Length > 0 => ServerConfigDevBucketLink + "staging/",
        _ => ServerConfigDevBucketLink,
    };

    /// <summary>
    /// A section missing from the document comes back as a new object with its defaults, so callers
    /// need no null check; the same holds for the sections below.
    /// </summary>
    public RatingPopUpConfig RatingPopUpConfig => (_configuration.RatingPopUpConfig ?? new()) with { };
    public DeviceConfig DeviceConfig => (_configuration.DeviceConfig ?? new()) with { };
    public ClientVersionConfig ClientVersionConfig => (_configuration.ClientVersionConfig ?? new()) with { };
    public ABTestingConfig AbTestingConfig => (_configuration.ABTestingConfig ?? new()) with { };
    public PrivacyPolicyConfig PrivacyPolicyConfig => (_configuration.PrivacyPolicyConfig ?? new()) with { };
    public LoadSceneAnalyticsConfig LoadSceneAnalyticsConfig => (_configuration.LoadSceneAnalyticsConfig ?? new()) with { };
    public ContentSystemConfig ContentSystemConfig => (_configuration.ContentSystemConfig ?? new()) with { };
    public WebViewUrlConfig WebViewUrlConfig => (_configuration.WebViewUrlConfig ?? new()) with { };
    public IDPRemoteConfig IDPRemoteConfig => (_configuration.IDPRemoteConfig ?? new()) with { };

    /// <summary>
    /// Also completes after a failed download, since initialized means only that loading has ended;
    /// check IsSyncedWithServer to learn whether the data is current.
    /// </summary>
    public Task WaitUntilInitialized(CancellationToken token = default) =>
        IsInitialized ? Task.CompletedTask : Wait.Until(() => IsInitialized, token);

    protected override void OnStart() => InitServerConfiguration(Lifetime).Forget();

    private async Task InitServerConfiguration(CancellationToken token)
    {
        // The file name, hash key and cache path all depend on the language, so nothing can be
        // built before it is known.
        await LocalizationContext.WaitUntilInitialized(token);
        var language = LocalizationContext.CurrentLanguage;
        // FileNames needs exactly one entry for the language: Single throws on none or several,
        // and IsInitialized would then stay false.
        var fileName = FileNames.Single(file => file.Language == language).Name;
        var environment = AppSettings.Current.Environment.ToString();
        _uri = BucketLink + fileName;
        _cachedConfigHashKey = $"{environment}_SERVER_CONFIG_HASH_{language}".ToUpperInvariant();
        _cachedConfigPath = StorePath.Combine(environment, fileName);

        // Without a server even a copy from an earlier run is left alone, since it may name other servers.
        await PostLoadConfig(synced: HasServer && await EnsureConfigLoaded(token), token);
    }

    /// <returns>Whether the document is the server's current one.</returns>
    private async Task<bool> EnsureConfigLoaded(CancellationToken token)
    {
        // With "abc" stored, a remote "abc" reads the cache and skips the download, while "def"
        // leads to the full request. A missing or empty hash never counts as unchanged.
        var remoteHash = await GetRemoteConfigHash(token);
        var isUnchanged = !string.IsNullOrEmpty(remoteHash) && remoteHash == Preferences.GetString(_cachedConfigHashKey);
        // A copy that is gone or unreadable is downloaded again, even when the server's document is unchanged.
        if (isUnchanged && LoadCachedConfig())
            return true;

        var response = await SendWebRequest(HttpMethod.Get, token);
        if (ProcessWebRequestResult(response))
        {
            // Reached only once the text has been parsed, so a broken document cannot replace a
            // working copy.
            SaveCachedConfig(response.Text, response.Header(HashHeader));
            return true;
        }

        // If the hash matched, the cache has already failed above and is not tried again.
        // Otherwise an older copy may still load; the result is false even then, as it is not
        // known to be current.
        if (isUnchanged || !LoadCachedConfig())
            KorLogger.LogWarning("Skipping downloading configuration from server as device is offline. Using default values.");

        return false;
    }

    /// <summary>
    /// A failed request and an answer without the header both give null, which sends the caller on
    /// to the download.
    /// </summary>
    private async Task<string?> GetRemoteConfigHash(CancellationToken token) =>
        await SendWebRequest(HttpMethod.Head, token) is { IsSuccess: true } response ? response.Header(HashHeader) : null;

    /// <summary>
    /// Logs a timeout or an error status but still returns the response, so callers must check
    /// IsSuccess.
    /// </summary>
    private async Task<HttpResponse> SendWebRequest(HttpMethod method, CancellationToken token)
    {
        var response = await Http.Send(new HttpRequest(method, _uri).WithTimeout(WebRequestTimeout), token);
        if (response.TimedOut)
            KorLogger.LogError("Server Configuration Service WebRequest timeout");
        else if (!response.IsSuccess)
            KorLogger.LogError($"Error during WebRequest:\n{response}");

        return response;
    }

    private bool ProcessWebRequestResult(HttpResponse response)
    {
        if (response.IsSuccess)
            return LoadConfigFromJson(response.Text);

        KorLogger.LogError($"WebRequest failed:\n{response}");
        return false;
    }

    private bool LoadConfigFromJson(string json)
    {
        try
        {
            // Assigned only after reading succeeds: on a JsonException the previous document stays
            // in use.
            _configuration = (Document)ServerJson.Read(typeof(Document), json);
            return true;
        }
        catch (JsonException exception)
        {
            KorLogger.LogError($"Failed at converting json to class:\n{exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Returns false alike for a missing file, a read error and invalid JSON, so callers can treat
    /// the copy as absent.
    /// </summary>
    private bool LoadCachedConfig()
    {
        try
        {
            return DataFolder.Exists(_cachedConfigPath) && LoadConfigFromJson(DataFolder.ReadText(_cachedConfigPath));
        }
        catch (IOException exception)
        {
            KorLogger.LogWarning($"Could not read the cached server configuration: {exception.Message}");
            return false;
        }
    }

    /// <summary>A disk that is full or cannot be written leaves the copy as it was: the next start downloads the document again.</summary>
    private void SaveCachedConfig(string json, string? hash)
    {
        try
        {
            // The text goes first: if writing throws, the old hash remains and the new one is
            // never paired with a text that was not stored.
            DataFolder.WriteText(_cachedConfigPath, json);
            Preferences.SetString(_cachedConfigHashKey, hash);
        }
        catch (IOException exception)
        {
            KorLogger.LogWarning($"Could not cache the server configuration: {exception.Message}");
        }
    }

    private async Task PostLoadConfig(bool synced, CancellationToken token)
    {
        IsSyncedWithServer = synced;
        if (_configuration.SubConfigCollection is { Configs: not null } listed)
        {
            // SubConfigTypes is handed over here, so it has to be filled before loading gets this
            // far.
            SubConfigController = new SubConfigController(BucketLink, listed, SubConfigTypes);
            await SubConfigController.InitializeAsync(token);
        }

        // Set after the sub-configurations are ready and before the event, so that waiters and
        // listeners alike find everything in place. ConfigLoaded is raised once; whoever may
        // subscribe late should use WaitUntilInitialized.
        IsInitialized = true;
        ConfigLoaded?.Invoke();
    }
}
