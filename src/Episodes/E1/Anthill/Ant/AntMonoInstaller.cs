/*
 * Installs an AntModel that is bound to this behaviour's Lifetime.
 */
namespace Korvani.Episodes.E1.Anthill.Ant;

public sealed class AntMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new AntModel(Lifetime));
}
