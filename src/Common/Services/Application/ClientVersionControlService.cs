using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.SharedData.ServerData;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;

namespace Korvani.Common.Services.Application;

public enum VersionUpdateType
{
    None = 0,
    Required = 1,
    Recommended = 2,
}

/// <summary>Finds out whether the server asks for a newer app, and holds the bootstrap until a parent has seen that.</summary>
public sealed class ClientVersionControlService : IDisposable
{
    private const string OverwriteKey = "OverwriteUpdateType";

    private readonly EventStream<VersionUpdateType> _updateAvailable = new();

    [Inject] private ServerConfigurationService _serverConfiguration = null!;

    public Observable<VersionUpdateType> OnUpdateAvailable => _updateAvailable;

    public VersionUpdateType VersionUpdateType { get; private set; }

    public bool IsVersionUpdateReviewed { get; private set; }

    /// <summary>Ends at once when no update is asked for, and otherwise when it has been reviewed.</summary>
    public async Task CheckForUpdateAsync(CancellationToken token)
    {
        await _serverConfiguration.WaitUntilInitialized(token);
        VersionUpdateType = FindUpdateType();
        if (VersionUpdateType == VersionUpdateType.None)
            return;

        _updateAvailable.OnNext(VersionUpdateType);
        await Wait.Until(() => IsVersionUpdateReviewed, token);
    }

    public void SetVersionUpdateReviewed() => IsVersionUpdateReviewed = true;

    public void OverwriteVersionUpdateType(VersionUpdateType type) => Preferences.SetInt(OverwriteKey, (int)type);

    public void ResetOverwriteVersionUpdateType() => Preferences.DeleteKey(OverwriteKey);

    public void Dispose() => _updateAvailable.Dispose();

    /// <summary>Whether the running app is older than a minimum; no minimum asks for nothing.</summary>
    public static bool IsAppOlderThan(ClientVersionConfig.VersionInfo? minimum) =>
        minimum is not null && minimum.IsHigherThan(ClientVersionConfig.VersionInfo.CreateFromString(AppShell.Version));

    private VersionUpdateType FindUpdateType()
    {
        // Only a debug option can take the override back, so without them it could lock the app for good.
        if (CompileSymbols.CheatsEnabled && Preferences.HasKey(OverwriteKey))
            return (VersionUpdateType)Preferences.GetInt(OverwriteKey);

        var versions = _serverConfiguration.ClientVersionConfig;
        if (IsAppOlderThan(versions.RequiredMinVersion))
            return VersionUpdateType.Required;

        return IsAppOlderThan(versions.RecommendedMinVersion) ? VersionUpdateType.Recommended : VersionUpdateType.None;
    }
}
