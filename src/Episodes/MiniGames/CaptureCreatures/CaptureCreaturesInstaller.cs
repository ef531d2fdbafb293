/*
 * Installs the game's model first, because the tutorial's model is built around it; both end with
 * this behaviour's lifetime.
 */
namespace Korvani.Episodes.MiniGames.CaptureCreatures;

public sealed class CaptureCreaturesInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var game = installer.Install(new CaptureCreaturesModel(Lifetime));
        installer.Install(new CaptureCreaturesTutorialModel(game, Lifetime));
    }
}
