/*
 * Loads each listed file that has a registered type, from the device's copy if that is recent
 * enough and otherwise from the server, and keeps the parsed object under its type.
 * InitializeAsync has to run once; until it ends, GetConfig and FindConfig wait. A copy in the
 * DataFolder and its version number in the Preferences belong together, and the steps in
 * DownloadIfNewVersion are ordered to keep them so.
 */
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Engine.Network;
using Korvani.Engine.Storage;
using Newtonsoft.Json;

namespace Korvani.Common.SharedData.ServerData.SubConfig;

/// <summary>Keeps the device's copies of the sub-configuration files up to date, and hands their contents out by type.</summary>
public sealed class SubConfigController(string bucketLink, SubConfigCollection subConfigCollection, IReadOnlyList<SubConfigType> types)
{
    private const string VersionKeyPrefix = "SubConfigVersion_";
    private const int NoVersion = -1;
    private const float Timeout = 1;

    /// <summary>
    /// Holds one object for each type, so two names registered with the same type would overwrite
    /// each other.
    /// </summary>
    private readonly Dictionary<Type, object> _configs = [];
    private bool _isInitialized;

    public async Task InitializeAsync(CancellationToken token)
    {
        foreach (var entry in subConfigCollection.Configs?.OfType<SubConfig>() ?? [])
        {
            if (types.FirstOrDefault(type => type.Name == entry.Name) is not { } registered)
                KorLogger.LogWarning("Could not find type for name " + entry.Name);
            else if (registered.Type is not { } type)
                KorLogger.LogError($"Could not generate the type for {entry.Name}.");
            else
                await Load(registered.Name, type, token);
        }

        // Also reached when files failed to load, so that waiting callers get null instead of
        // waiting on. A cancellation passes through Load and leaves this false.
        _isInitialized = true;
    }

    public async Task<T?> GetConfig<T>(CancellationToken token = default) where T : class, ISubConfigType
    {
        if (await FindConfig<T>(token) is { } config)
            return config;

        KorLogger.LogError("Could not find config of type " + typeof(T).Name);
        return null;
    }

    /// <summary>For a configuration that a server need not have.</summary>
    public async Task<T?> FindConfig<T>(CancellationToken token = default) where T : class, ISubConfigType
    {
        if (!_isInitialized)
            await Wait.Until(() => _isInitialized, token);

        return _configs.GetValueOrDefault(typeof(T)) as T;
    }

    private async Task Load(string configName, Type type, CancellationToken token)
    {
        // A broken text or file is logged here, so that the remaining files still load. Other
        // exceptions end InitializeAsync.
        try
        {
            await DownloadIfNewVersion(configName, type, token);
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            KorLogger.LogError($"Could not load the configuration {configName}: {exception.Message}");
        }
    }

    private async Task DownloadIfNewVersion(string configName, Type type, CancellationToken token)
    {
        // Not null, as the name comes from an entry of this same collection.
        var entry = subConfigCollection.GetVersion(configName)!;
        var versionKey = VersionKeyPrefix + configName;
        // The order matters, as TryReadCopy also fills the dictionary. With version 3 stored, a
        // published 3 or 2 uses the copy and a 4 downloads; a copy that cannot be read downloads
        // too.
        if (DataFolder.Exists(configName) && Preferences.GetInt(versionKey, NoVersion) >= entry.Version && TryReadCopy(configName, type))
            return;

        // The number can outlive its file. Resetting it keeps an old number from vouching for a
        // file written later.
        if (!DataFolder.Exists(configName))
            Preferences.SetInt(versionKey, NoVersion);

        var response = await Http.Send(HttpRequest.Get(ServerJson.Uncached(bucketLink + entry.ConfigFilePath)).WithTimeout(Timeout), token);
        if (!response.IsSuccess)
            return;

        // Parsed first: a bad download must not become the current version.
        _configs[type] = ServerJson.Read(type, response.Text);
        // The text goes first: if writing fails, the new version is not recorded for a copy that
        // was never stored.
        DataFolder.WriteText(configName, response.Text);
        Preferences.SetInt(versionKey, entry.Version);
    }

    private bool TryReadCopy(string configName, Type type)
    {
        try
        {
            _configs[type] = ServerJson.Read(type, DataFolder.ReadText(configName));
            return true;
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            KorLogger.LogWarning($"The stored configuration {configName} is unusable: {exception.Message}");
            return false;
        }
    }
}
