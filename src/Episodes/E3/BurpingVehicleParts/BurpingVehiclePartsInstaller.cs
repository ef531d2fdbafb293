using Korvani.Episodes.MiniGames.BurpingBuildingMaterial;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Episodes.E3.BurpingVehicleParts;

/// <summary>The gargoyle and the burping rules, without the older tutorial: the newer one drives this game.</summary>
public sealed class BurpingVehiclePartsInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var gargoyle = installer.Install(new GargoyleModel(Lifetime));
        installer.Install(new BurpingBuildingMaterialModel(gargoyle, Lifetime));
    }
}
