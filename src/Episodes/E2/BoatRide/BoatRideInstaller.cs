/*
 * Installs the number slide's model and passes it to the boat ride's tutorial model, both tied to
 * this behaviour's Lifetime.
 */
using Korvani.Episodes.MiniGames.NumberSlide;

namespace Korvani.Episodes.E2.BoatRide;

public sealed class BoatRideInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var game = installer.Install(new NumberSlideModel(Lifetime));
        installer.Install(new BoatRideTutorialModel(game, Lifetime));
    }
}
