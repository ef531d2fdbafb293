/*
 * Installs the rules first, because the tutorial model is built on them; both get this behaviour's
 * lifetime.
 */
namespace Korvani.Episodes.E1.WaterMarch;

public sealed class WaterMarchInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) =>
        installer.Install(new WaterMarchTutorialModel(installer.Install(new WaterMarchModel(Lifetime)), Lifetime));
}
