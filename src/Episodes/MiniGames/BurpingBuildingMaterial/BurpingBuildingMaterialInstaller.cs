/*
 * Creates the game's three models in order of dependency: the gargoyle first, then the game that
 * steers him, then the tutorial that needs both.
 */
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial;

public sealed class BurpingBuildingMaterialInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var gargoyle = installer.Install(new GargoyleModel(Lifetime));
        var game = installer.Install(new BurpingBuildingMaterialModel(gargoyle, Lifetime));
        installer.Install(new BurpingBuildingMaterialTutorialModel(game, gargoyle, Lifetime));
    }
}
