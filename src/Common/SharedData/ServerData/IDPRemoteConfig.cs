namespace Korvani.Common.SharedData.ServerData;

public sealed record IDPRemoteConfig
{
    /// <summary>How long a skipped offer to migrate the account stays away.</summary>
    public SerializedTime MigrationRequestCooldown { get; set => field = value ?? field; } = new(168, 0, 0);

    public string AccountManagementUrl { get; set; } = AppSettings.Current.IdentityProvider.AccountManagementUrl;
}
