/*
 * Registers the number slide's game model, then the tutorial model that works on the same
 * instance.
 */
namespace Korvani.Episodes.E2.NumberSlide;

public sealed class NumberSlideInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var game = installer.Install(new NumberSlideModel(Lifetime));
        installer.Install(new NumberSlideTutorialModel(game, Lifetime));
    }
}
