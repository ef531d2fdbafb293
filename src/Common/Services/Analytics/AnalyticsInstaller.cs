/*
 * Registers analytics with the installer in the order in which the parts build on each other:
 * environment, queue, the service on top of the queue, the sender, and then the reporters that are
 * handed the service. The consent check is passed as a delegate, so ParentalGateDataModel is
 * resolved when the service asks and not during installation, and a later change of consent
 * counts.
 */
using Korvani.Common.Services.Analytics.Senders;
using Korvani.Common.Services.Analytics.UserPropertySetters;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;

namespace Korvani.Common.Services.Analytics;

/// <summary>Puts analytics together: the queue, the service, the uploader, and all that report for the whole app.</summary>
public sealed class AnalyticsInstaller : Behaviour, IInstallCallbackReceiver
{
    public AnalyticsConfig Config { get; set; } = new();

    public void OnInstall(Installer installer)
    {
        // Only a release production build gets the release environment; all others report to the
        // develop one.
        installer.Install(CompileSymbols.IsReleaseProductionBuild ? Config.EnvironmentRelease : Config.EnvironmentDevelop);
        // Registered under its interface, the type by which TrackingWindowRuntime has it injected.
        var queue = installer.Install<IAnalyticsEventCache>(new BinaryAnalyticsEventCache());
        // Both the build's settings and the parent, in the onboarding or the parents' area, must allow it.
        var service = installer.Install(new AnalyticsService(
            queue, () => CompileSymbols.AnalyticsEnabled && installer.Resolve<ParentalGateDataModel>().HasConsentedToDataProcessing));
        installer.Install(new AnalyticsSender());

        installer.Install(new UserDeletedSender(service, Lifetime));
        installer.Install(new SceneLoadedSender(service, Lifetime));
        installer.Install(new LoginsPerWeekSender(service, Lifetime));
        installer.Install(new PlayedTimePerWeekSender(service, Lifetime));

        // Applied once, right here, with nothing left installed, unlike the setters below.
        EnvironmentPropertySetter.Apply(service);
        installer.Install(new StaticUserPropertySetter(service, Lifetime));
        installer.Install(new UserIdSetter(service, Lifetime));
        installer.Install(new AccountUserPropertySetter(service, Lifetime));
        installer.Install(new PlayerDataPropertySetter(service, Lifetime));
        installer.Install(new EpisodePropertySetter(service, Lifetime));
        installer.Install(new SessionPropertySetter(service));
    }
}
