namespace Korvani.IDP.Migration.Config;

public sealed class IdpMigrationServiceConfig : DataAsset
{
    public string BaseUrl { get; set; } = AppSettings.Current.AccountMigration.BaseUrl;

    public string ApiKey { get; set; } = AppSettings.Current.AccountMigration.ApiKey;
}
