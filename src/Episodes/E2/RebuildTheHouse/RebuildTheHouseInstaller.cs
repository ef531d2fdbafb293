/*
 * Installs the rules of the house game, bound to this behaviour's lifetime.
 */
namespace Korvani.Episodes.E2.RebuildTheHouse;

public sealed class RebuildTheHouseInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new RebuildTheHouseModel(Lifetime));
}
