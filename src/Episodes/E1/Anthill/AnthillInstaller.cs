/*
 * Creates the game model first, because the tutorial model takes it as a constructor argument.
 */
namespace Korvani.Episodes.E1.Anthill;

public sealed class AnthillInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) =>
        installer.Install(new AnthillTutorialModel(installer.Install(new AnthillModel(Lifetime)), Lifetime));
}
