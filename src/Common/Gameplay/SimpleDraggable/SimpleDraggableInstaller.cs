namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>Installs simple draggables that are picked up by pressing on them or by sliding onto them.</summary>
public sealed class SimpleDraggableInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) =>
        installer.Install(new SimpleDraggableModel.SimpleDraggableModelFactory(installer.Install(new SimpleDraggablesContainer(Lifetime))));
}
