/*
 * Installs the rules first, since the tutorial model takes them in its constructor.
 */
namespace Korvani.Episodes.E2.BridgeOfNumbers;

public sealed class BridgeOfNumbersInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) =>
        installer.Install(new BridgeOfNumbersTutorialModel(installer.Install(new BridgeOfNumbersModel(Lifetime)), Lifetime));
}
