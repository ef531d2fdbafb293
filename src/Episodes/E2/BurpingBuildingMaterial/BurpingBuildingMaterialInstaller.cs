/*
 * Installs the models in the order they depend on each other: the gargoyle, then the game that
 * takes him, then the tutorial that takes both.
 */
using Korvani.Episodes.E2.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Episodes.E2.BurpingBuildingMaterial;

public sealed class BurpingBuildingMaterialInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var gargoyle = installer.Install(new GargoyleModel(Lifetime));
        var game = installer.Install(new BurpingBuildingMaterialModel(gargoyle, Lifetime));
        installer.Install(new BurpingBuildingMaterialTutorialModel(game, gargoyle, Lifetime));
    }
}
