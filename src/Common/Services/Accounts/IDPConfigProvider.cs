/*
 * Builds the identity provider's config from the app settings on the first call and hands out the
 * same instance from then on. A config set beforehand wins over the settings.
 */
using Korvani.IDP;

namespace Korvani.Common.Services.Accounts;

public sealed class IDPConfigProvider : Behaviour
{
    /// <summary>Takes the place of the identity provider in the app's settings.</summary>
    public IDPConfig? ProductionIDPConfig { get; set; }

    public IDPConfig GetConfig()
    {
        var settings = AppSettings.Current.IdentityProvider;
        return ProductionIDPConfig ??= new IDPConfig
        {
            BaseUrl = settings.BaseUrl,
            Realm = settings.Realm,
            ClientId = settings.ClientId,
            ClientSecret = settings.ClientSecret,
            Scope = settings.Scope,
        };
    }
}
