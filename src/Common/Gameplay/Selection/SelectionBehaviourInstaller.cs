/*
 * Builds the selection objects for one template at install time. The container is made first
 * because the model factory and the service both take it, and the copies go under a new
 * "Selectables" object.
 */
namespace Korvani.Common.Gameplay.Selection;

/// <summary>Binds the <see cref="SelectableService"/> for a template that has a <see cref="SelectableView"/>.</summary>
public sealed class SelectionBehaviourInstaller : Behaviour, IInstallCallbackReceiver
{
    public required SceneObject SelectableTemplate { get; set; }

    public void OnInstall(Installer installer)
    {
        var views = new SelectableView.Factory(SelectableTemplate, new SceneObject("Selectables").Transform);
        var container = installer.Install(new SelectableModelContainer(Lifetime));
        installer.Install(new SelectableService(container, new SelectableModel.Factory(container, Lifetime), views));
    }
}
