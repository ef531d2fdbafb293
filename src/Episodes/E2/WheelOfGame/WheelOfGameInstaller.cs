/*
 * Creates the model of one wheel and the tutorial model that is given it; the subclasses only pick
 * which model that is.
 */
using Korvani.Episodes.E2.WheelOfGame.WheelOfFortune;
using Korvani.Episodes.E2.WheelOfGame.WheelOfShapes;

namespace Korvani.Episodes.E2.WheelOfGame;

public abstract class WheelOfGameInstaller<T> : Behaviour, IInstallCallbackReceiver where T : WheelOfGameModel
{
    public void OnInstall(Installer installer)
    {
        // Installed under the base type, so that others can ask for WheelOfGameModel without
        // knowing which wheel is played.
        var game = installer.Install<WheelOfGameModel>(GetModel());
        installer.Install(new WheelOfGameTutorialModel(game, Lifetime));
    }

    protected abstract T GetModel();
}

public sealed class WheelOfShapesInstaller : WheelOfGameInstaller<WheelOfShapesModel>
{
    protected override WheelOfShapesModel GetModel() => new(Lifetime);
}

public sealed class WheelOfFortuneInstaller : WheelOfGameInstaller<WheelOfFortuneModel>
{
    protected override WheelOfFortuneModel GetModel() => new(Lifetime);
}
