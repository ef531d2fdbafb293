/*
 * Wires the services into one inactive scene object and activates it last, so that the components
 * come alive with their references already set. One identity service instance is shared by the
 * account provider and the account installer, and the tests reach it through the properties.
 */
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.InternetReachability;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Localization;

namespace Korvani.Common.Tests.Accounts;

/// <summary>Only the connectivity, configuration and account services, without the rest of the app.</summary>
internal sealed class ServiceHost : TestHost
{
    public ServiceHost(HostServices services, params SubConfigType[] subConfigs)
        : base(services)
    {
        LocalizationContext.SetLanguage("de");
        var context = new SceneObject("Services", active: false);
        context.Add(new RootInstaller { Bindings = installer => installer.Install(new InternetReachabilityService(installer.Lifetime)) });
        Identity = context.Add(new IDPAuthenticationService { ConfigProvider = context.Add<IDPConfigProvider>() });
        Accounts = context.Add(new AccountInfoProvider { IdpAuthenticationService = Identity });
        context.Add(new AccountServiceInstaller { IdpAuthenticationService = Identity, AccountInfoProvider = Accounts });
        Configuration = context.Add(new ServerConfigurationService { SubConfigTypes = [.. subConfigs] });
        context.SetActive(true);
    }

    public IDPAuthenticationService Identity { get; }
    public AccountInfoProvider Accounts { get; }
    public ServerConfigurationService Configuration { get; }

    /// <summary>
    /// Runs the host until the configuration is initialized, which does not mean synced: with no
    /// server to ask, IsInitialized becomes true while IsSyncedWithServer stays false.
    /// </summary>
    public ServerConfigurationService LoadConfiguration()
    {
        RunUntil(() => Configuration.IsInitialized);
        return Configuration;
    }
}
