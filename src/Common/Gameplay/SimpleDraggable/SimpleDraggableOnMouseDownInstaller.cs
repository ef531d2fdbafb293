namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>Installs simple draggables that are picked up only by pressing on them.</summary>
public class SimpleDraggableOnMouseDownInstaller : Behaviour, IInstallCallbackReceiver
{
    public virtual void OnInstall(Installer installer)
    {
        var container = installer.Install(new SimpleDraggablesContainer(Lifetime));
        var factory = installer.Install(new DraggableOnMouseDownModel.DraggableOnMouseDownModelFactory(container));
        installer.Install<SimpleDraggableModel.SimpleDraggableModelFactory>(factory);
    }
}
