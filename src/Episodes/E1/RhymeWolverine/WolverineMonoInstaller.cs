/*
 * Registers a WolverineModel that lives as long as this behaviour.
 */
namespace Korvani.Episodes.E1.RhymeWolverine;

public sealed class WolverineMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new WolverineModel(Lifetime));
}
