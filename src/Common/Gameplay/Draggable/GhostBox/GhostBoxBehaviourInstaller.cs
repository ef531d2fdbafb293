/*
 * Installs a GhostBoxContainerModel whose event stream ends with this behaviour's lifetime.
 */
namespace Korvani.Common.Gameplay.Draggable.GhostBox;

public sealed class GhostBoxBehaviourInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new GhostBoxContainerModel(Lifetime));
}
