/*
 * Installs the matching model and its tutorial model, which is given the game it explains.
 */
namespace Korvani.Episodes.E1.LinearMatching;

public sealed class LinearMatchingInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var game = installer.Install(new LinearMatchingModel(Lifetime));
        installer.Install(new LinearMatchingTutorialModel(game, Lifetime));
    }
}
