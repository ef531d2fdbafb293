/*
 * Creates the round's model first, since the tutorial model takes it as a constructor argument.
 */
namespace Korvani.Episodes.E1.BurpingFish;

public sealed class BurpingFishInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) =>
        installer.Install(new BurpingFishTutorialModel(installer.Install(new BurpingFishModel(Lifetime)), Lifetime));
}
