/*
 * Wires up the project's shared services in one OnInstall pass, then drives input and the
 * stopwatch from OnUpdate. Setup has to be assigned beforehand, since it supplies the configs, the
 * avatar parts, an optional scene source and the stylus builder. The order of the calls matters
 * where one service is a constructor argument of another: the scene loader comes before the
 * services that observe it, and the active configs before the parameter service. Many services
 * also receive this behaviour's Lifetime as their token.
 */
using Korvani.Common.Avatar;
using Korvani.Common.ContentSystem;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.InternetReachability;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.PrivacyPolicy;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.UI.Cutscenes;
using Korvani.ContentSystem.SceneLoading;

namespace Korvani.Common.Startup;

/// <summary>Creates and binds the core services, and ticks the two that need every frame.</summary>
public sealed class ServicesInstaller : Behaviour, IInstallCallbackReceiver
{
    /// <summary>
    /// Both fields stay null until OnInstall has run, hence the null checks in OnUpdate.
    /// </summary>
    private InputService? _input;
    private StopwatchService? _stopwatch;

    public required ProjectSetup Setup { get; set; }

    /// <summary>The frame's input is known before any game behaviour is updated.</summary>
    public override int ExecutionOrder => -100;

    public void OnInstall(Installer installer)
    {
        installer.Install(Setup.Config);
        // A source from Setup wins; only without one does CreateSceneSource choose between bundles
        // and the default loader.
        var sceneLoader = installer.Install(new SceneLoader(Setup.SceneSource ?? CreateSceneSource(), Lifetime));
        installer.Install(new OverrideStateController());
        installer.Install(new LoadingOverlayModel(sceneLoader, Lifetime));
        installer.Install(new NavigationHistoryService());
        installer.Install(new AvatarService(Setup.AvatarParts));
        var configs = installer.Install(new ActiveConfigsHolder(Setup.Config, sceneLoader, Lifetime));
        _input = installer.Install(new InputService(sceneLoader, Lifetime));
        installer.Install(new MultiTouchInputModel(Setup.InputConfig, sceneLoader, Lifetime));
        _stopwatch = installer.Install(new StopwatchService());
        installer.Install(new InternetReachabilityService(Lifetime));
        installer.Install(new EpisodeProgressModel(Lifetime));
        installer.Install(new ClientVersionControlService());
        installer.Install(new ParameterService(configs, Lifetime));
        // This service and the next are not constructed here: they must already be present where
        // Require looks them up.
        installer.Install(Require<ServerConfigurationService>());
        installer.Install(Require<PrivacyPolicyService>());
        InstallStylus(installer);
        installer.Install(new TimelineDirectorStoppedService(Lifetime));
    }

    protected override void OnUpdate()
    {
        _input?.Tick();
        _stopwatch?.Tick();
    }

    private static IContentSceneLoader CreateSceneSource() =>
        BundleHelper.IsUsingBundles() ? new RuntimeSceneLoader() : new DefaultSceneLoader();

    private void InstallStylus(Installer installer)
    {
        // The object stays inactive while Setup.Stylus fills it and the service is bound, and is
        // activated last. Setup.Stylus must add a StylusAnimationService, because Require asks for
        // it straight afterwards.
        var stylus = new SceneObject("Stylus", Transform, active: false);
        Setup.Stylus(stylus);
        installer.Install(stylus.Require<StylusAnimationService>());
        installer.Activate(stylus);
    }
}
