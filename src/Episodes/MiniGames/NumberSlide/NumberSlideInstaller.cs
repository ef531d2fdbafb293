/*
 * Installs the game's model first, because the tutorial's model is built around it; both get this
 * behaviour's Lifetime.
 */
namespace Korvani.Episodes.MiniGames.NumberSlide;

public sealed class NumberSlideInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var game = installer.Install(new NumberSlideModel(Lifetime));
        installer.Install(new NumberSlideTutorialModel(game, Lifetime));
    }
}
