/*
 * Installs the game model and the tutorial model, which receives the game because it brings the
 * first word.
 */
namespace Korvani.Episodes.E1.InTheHeadOfBlub;

public sealed class InTheHeadOfBlubInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var game = installer.Install(new InTheHeadOfBlubModel(Lifetime));
        installer.Install(new InTheHeadOfBlubTutorialModel(game, Lifetime));
    }
}
