namespace Korvani.Episodes.E1.WordsBetweenTeeth;

public sealed class WordsBetweenTeethInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) =>
        installer.Install(new WordsBetweenTeethTutorialModel(installer.Install(new WordsBetweenTeethModel(Lifetime)), Lifetime));
}
