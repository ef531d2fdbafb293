/*
 * Installs a new, empty help player container when the installer calls back.
 */
namespace Korvani.Common.Services.Help.Generic;

public sealed class GenericHelpPlayerInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new GenericHelpPlayerContainer());
}
