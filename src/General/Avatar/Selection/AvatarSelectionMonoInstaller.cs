/*
 * Registers what the avatar grid needs: the selected-item model, the factories for views and item
 * models, the model that fills the grid and the container of its views.
 */
using Korvani.Common.Avatar;

namespace Korvani.General.Avatar.Selection;

/// <summary>Binds the grid's models. It comes before the <see cref="AvatarInstaller"/>, whose model wears what is selected.</summary>
public sealed class AvatarSelectionMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public required AvatarSelectionConfig AvatarSelectionConfig { get; set; }
    public required AvatarSelectionItemView AvatarSelectionItemViewPrefab { get; set; }
    public AvatarSelectionView? Grid { get; set; }

    public void OnInstall(Installer installer)
    {
        // Kept in a variable because the item model factory below must share this same instance.
        var selection = installer.Install(new AvatarSelectedItemModel());
        // Without a grid, the factory gets a null parent for its copies.
        installer.Install(new AvatarSelectionItemView.Factory(AvatarSelectionItemViewPrefab, Grid?.GridTransform.Transform));
        installer.Install(new AvatarSelectionModel(AvatarSelectionConfig, Lifetime));
        installer.Install(new AvatarSelectionItemViewContainer());
        installer.Install(new AvatarSelectionItemModel.Factory(selection, Lifetime));
        installer.Install(new AvatarSelectionItemFactoryService());
    }
}
