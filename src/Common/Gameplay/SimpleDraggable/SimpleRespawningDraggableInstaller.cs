namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>Installs stickers that are copied from a template.</summary>
public sealed class SimpleRespawningDraggableInstaller : SimpleDraggableOnMouseDownInstaller
{
    public required SceneObject DraggableTemplate { get; set; }

    public override void OnInstall(Installer installer)
    {
        base.OnInstall(installer);
        installer.Install(new SimpleRespawningDraggableView.Factory(DraggableTemplate));
    }
}
