/*
 * Hands the game's model to the installer, tied to this behaviour's Lifetime.
 */
namespace Korvani.Episodes.E1.InTheHeadOfAva;

public sealed class InTheHeadOfAvaInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new InTheHeadOfAvaModel(Lifetime));
}
