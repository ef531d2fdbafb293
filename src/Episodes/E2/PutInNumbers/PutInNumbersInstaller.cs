/*
 * Installs the rules first, then the tutorial model, which is handed that same instance.
 */
namespace Korvani.Episodes.E2.PutInNumbers;

public sealed class PutInNumbersInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) =>
        installer.Install(new PutInNumbersTutorialModel(installer.Install(new PutInNumbersModel(Lifetime)), Lifetime));
}
