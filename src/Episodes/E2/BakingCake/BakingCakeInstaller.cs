namespace Korvani.Episodes.E2.BakingCake;

public sealed class BakingCakeInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var ingredients = installer.Install(new IngredientsContainer());
        var game = installer.Install(new BakingCakeModel(Lifetime));
        installer.Install(new BakingCakeTutorialModel(ingredients, game, Lifetime));
    }
}
