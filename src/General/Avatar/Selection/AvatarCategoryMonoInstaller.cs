/*
 * Registers the models of the tabs and of the finishing button, both tied to this behaviour's
 * Lifetime.
 */
namespace Korvani.General.Avatar.Selection;

public sealed class AvatarCategoryMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        installer.Install(new AvatarCategoryModel(Lifetime));
        installer.Install(new AvatarCompleteButtonModel(Lifetime));
    }
}
