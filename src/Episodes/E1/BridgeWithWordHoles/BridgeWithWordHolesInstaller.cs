/*
 * Installs the bridge game's model and ties it to this behaviour's Lifetime.
 */
namespace Korvani.Episodes.E1.BridgeWithWordHoles;

public sealed class BridgeWithWordHolesInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new BridgeWithWordHolesModel(Lifetime));
}
