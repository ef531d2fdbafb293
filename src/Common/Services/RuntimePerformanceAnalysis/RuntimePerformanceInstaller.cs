/*
 * Puts the performance service and its analytics sender on an object that stays inactive until the
 * service is installed, because the sender has the service injected.
 */
namespace Korvani.Common.Services.RuntimePerformanceAnalysis;

public sealed class RuntimePerformanceInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var components = new SceneObject("RuntimePerformanceComponents", Transform, active: false);
        installer.Install(components.Add<RuntimePerformanceService>());
        components.Add<RuntimePerformanceAnalyticsSender>();
        installer.Activate(components);
    }
}
