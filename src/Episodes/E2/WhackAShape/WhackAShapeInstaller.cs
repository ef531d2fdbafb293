namespace Korvani.Episodes.E2.WhackAShape;

public sealed class WhackAShapeInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var game = installer.Install(new WhackAShapeModel(Lifetime));
        var monsters = installer.Install(new WhackableContainer());
        installer.Install(new WhackAShapeTutorialModel(game, monsters, Lifetime));
    }
}
