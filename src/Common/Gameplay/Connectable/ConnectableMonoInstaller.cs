/*
 * Installs the config, the factories for groups and blocks, and the grid model when the scene's
 * installer runs. The group factory gets the transform of the view's grid as parent, so the
 * GridView must be found first.
 */
using Korvani.Common.Gameplay.Connectable.ConnectedGroup;
using Korvani.Common.Gameplay.Connectable.Grid;

namespace Korvani.Common.Gameplay.Connectable;

/// <summary>Binds the <see cref="GridModel"/> for the scene's <see cref="GridView"/>. The scene also needs a path drawer.</summary>
public sealed class ConnectableMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public required ConnectableConfig ConnectableConfig { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(ConnectableConfig);
        // Inactive objects count too; a scene without any GridView stops the installation with an
        // exception.
        var view = Scenes.Find<GridView>(includeInactive: true) ?? throw new InvalidOperationException("The scene has no GridView.");
        installer.Install(new ConnectedGroupModel.Factory(ConnectableConfig, Lifetime));
        installer.Install(new ConnectedGroupView.Factory(ConnectableConfig.ConnectedGroupPrefab, view.Grid.Transform, installer));
        installer.Install(new ConnectableModel.Factory(ConnectableConfig));
        installer.Install(new ConnectableView.Factory(ConnectableConfig.ConnectablePrefab, installer));
        installer.Install(new GridModel(Lifetime));
    }
}
