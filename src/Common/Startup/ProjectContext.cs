/*
 * Builds the app-wide object and switches it on as the last step. Start creates it inactive, adds
 * the root installer and the initializer, then the installers, then the services, and lets the
 * setup add more. Components that need one another are connected through properties while the
 * object is still inactive. A later call finds the running root installer and builds nothing.
 */
using Korvani.Common.ContentSystem;
using Korvani.Common.ContentSystem.Debugging;
using Korvani.Common.MobileNotifications;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.Analytics;
using Korvani.Common.Services.Analytics.Editor;
using Korvani.Common.Services.Analytics.Senders;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.PrivacyPolicy;
using Korvani.Common.Services.RuntimePerformanceAnalysis;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.ScreenLimit;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.SharedData;
using Korvani.Common.SharedData.SavegameManagement;
using Korvani.Common.Utility.Cheats;

namespace Korvani.Common.Startup;

/// <summary>The app's start-up hook. It makes the one object that outlives all scenes; everything else starts from there.</summary>
public static class ProjectContext
{
    /// <summary>Installs the app-wide services, unless they exist. The <see cref="ProjectInitializer"/> takes it from there.</summary>
    public static RootInstaller Start(ProjectSetup setup)
    {
        // The setup passed to a repeated call is ignored.
        if (RootInstaller.Instance is { } running)
            return running;

        // Inactive until all components are added and connected, so that none starts while another
        // it needs is missing.
        var context = new SceneObject(nameof(ProjectContext), active: false);
        Scenes.KeepAcrossLoads(context);
        var root = context.Add<RootInstaller>();
        context.Add<ProjectInitializer>();
        AddInstallers(context, setup);
        AddServices(context);
        // Comes before activation, so that what the setup adds starts together with the rest. A
        // setup without an extension is fine.
        setup.Extend?.Invoke(context);
        context.SetActive(true);
        return root;
    }

    /// <summary>Their order is the order of binding, and so of initialisation.</summary>
    private static void AddInstallers(SceneObject context, ProjectSetup setup)
    {
        context.Add(new ServicesInstaller { Setup = setup });
        context.Add<UIInstaller>();
        // The inner call runs first, so the configuration provider is added ahead of the installer
        // that receives it.
        context.Add(new SavegameInstaller { SavegameServiceConfigProvider = context.Add<KorvaniSavegameServiceConfigProvider>() });

        // This one instance goes to both the account provider and the account installer, so both
        // work with the same sign-in service. Each of these three lines needs the result of those
        // before it.
        var identity = context.Add(new IDPAuthenticationService { ConfigProvider = context.Add<IDPConfigProvider>() });
        var accounts = context.Add(new AccountInfoProvider { IdpAuthenticationService = identity });
        context.Add(new AccountServiceInstaller { IdpAuthenticationService = identity, AccountInfoProvider = accounts });

        context.Add<AnalyticsInstaller>();
        context.Add<RuntimePerformanceInstaller>();
        context.Add<DiagnosticsInstaller>();
        // The templates are only handed over here; they run once the project is initialised, as
        // they need content.
        context.Add(new AssetReferenceInstaller { Templates = setup.ReferencedInstallers });
    }

    private static void AddServices(SceneObject context)
    {
        // The name must match the entry in the published list: SubConfigController looks types up
        // by name, and skips an entry it has no type for with just a warning.
        context.Add<ServerConfigurationService>().SubConfigTypes
            .Add(SubConfigType.Of<NotificationRemoteContainer>(NotificationRemoteContainer.SubConfigName));
        context.Add<PrivacyPolicyService>();
        context.Add<ABTestService>();
        context.Add<ContentSystemInitializer>();
        context.Add<AutoSaver>();
        context.Add<ExternalSceneLoader>();
        context.Add<ScreenOrientationService>();
        context.Add<ScreenLimitService>();
        context.Add<EpisodeAnalyticsSender>();
        // The debugging tools exist only in builds with cheats enabled, so other code cannot count
        // on finding them.
        if (CompileSymbols.CheatsEnabled)
        {
            context.Add<DebugConsole>();
            context.Add<TrackingWindowRuntime>();
            context.Add<BundleTrackerRuntime>();
        }
    }
}
