/*
 * Installs the game model first, because the tutorial model takes that same instance in its
 * constructor.
 */
namespace Korvani.Episodes.E1.BossFight2;

public sealed class BossFight2Installer : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var game = installer.Install(new BossFight2Model(Lifetime));
        installer.Install(new BossFight2TutorialModel(game, Lifetime));
    }
}
