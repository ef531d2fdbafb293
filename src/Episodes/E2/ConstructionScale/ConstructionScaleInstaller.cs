namespace Korvani.Episodes.E2.ConstructionScale;

public sealed class ConstructionScaleInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) =>
        installer.Install(new ConstructionScaleTutorialModel(installer.Install(new ConstructionScaleModel(Lifetime)), Lifetime));
}
