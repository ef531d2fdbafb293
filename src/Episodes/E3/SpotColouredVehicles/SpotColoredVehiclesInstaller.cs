/*
 * Registers the factory that SpotColoredVehiclesGameController creates its travelers with, built
 * from LaneTraveler and a new "Vehicles" object's transform.
 */
using Korvani.Episodes.MiniGames.Spotting;

namespace Korvani.Episodes.E3.SpotColouredVehicles;

public sealed class SpotColoredVehiclesInstaller : Behaviour, IInstallCallbackReceiver
{
    public required SceneObject LaneTraveler { get; set; }

    public void OnInstall(Installer installer) =>
        installer.Install(new LaneTraveler.Factory(LaneTraveler, new SceneObject("Vehicles").Transform));
}
