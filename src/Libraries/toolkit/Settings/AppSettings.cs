namespace Korvani.Toolkit.Settings;

/// <summary>Selects back ends, storage folders and caches.</summary>
public enum BuildEnvironment
{
    Release,
    Staging,
    Testing,
}

/// <summary>
/// Everything that differs between one deployment and another: flags, server addresses and keys. The host reads it at start.
/// No address and no key is built in; an empty address means that there is no such server.
/// </summary>
public sealed record AppSettings
{
    public const string FileName = "settings.json";

    public static AppSettings Default { get; } = new();

    public static AppSettings Current => Runtime.Running?.Host.Find<AppSettings>() ?? Default;

    public BuildEnvironment Environment { get; init; } = BuildEnvironment.Release;

    /// <summary>Starts in the scene selector, for devices on which children try out single games.</summary>
    public bool TestingStation { get; init; }

    public bool DebugOptions { get; init; }

    public bool AnalyticsEnabled { get; init; } = true;

    /// <summary>Content start-up takes the built-in catalog without asking the server.</summary>
    public bool UseLocalCatalog { get; init; }

    /// <summary>The folder address of the server configuration, ending in "/".</summary>
    public string ServerConfigurationUrl { get; init; } = "";

    /// <summary>An address that answers 204 while the device is online.</summary>
    public string ConnectivityProbeUrl { get; init; } = "";

    /// <summary>Used unless the server configuration names another.</summary>
    public string ContentServerUrl { get; init; } = "";

    public IdentityProviderSettings IdentityProvider { get; init; } = new();

    public ServiceSettings AccountMigration { get; init; } = new();

    public LegacyBackendSettings LegacyBackend { get; init; } = new();

    /// <summary>Its address is a web socket's.</summary>
    public ServiceSettings CloudSavegame { get; init; } = new();

    public ServiceSettings Analytics { get; init; } = new();

    public ServiceSettings Localization { get; init; } = new();

    public ServiceSettings LocalizationDevelopment { get; init; } = new();

    public CloudStorageSettings CloudStorage { get; init; } = new();

    public LinkSettings Links { get; init; } = new();
}
