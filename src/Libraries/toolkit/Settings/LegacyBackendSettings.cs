namespace Korvani.Toolkit.Settings;

/// <summary>The older account system, which holds accounts and savegames until they are migrated.</summary>
public sealed record LegacyBackendSettings
{
    public string BaseUrl { get; init; } = "";

    public string TitleId { get; init; } = "";

    public string AccountRecoveryTemplateId { get; init; } = "";
}
