/*
 * Installs the model that rates a child's progress in a skill.
 */
namespace Korvani.Common.ParentsArea.Progress;

public sealed class ParentalGateInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new ParentalGateLearningCategoryProgressModel());
}
