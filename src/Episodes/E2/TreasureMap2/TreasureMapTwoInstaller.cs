/*
 * Creates the models of the game in order of need: the walker and the shapes go into the game, and
 * the game and the same shapes into its tutorial.
 */
using Korvani.Common.Gameplay.Paths;
using Korvani.Episodes.E2.TreasureMap2.ShapeVariants;

namespace Korvani.Episodes.E2.TreasureMap2;

public sealed class TreasureMapTwoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var walker = installer.Install(new FollowerCreatureModel(Lifetime));
        var shapes = installer.Install(new ShapeVariantContainer());
        var game = installer.Install(new TreasureMapTwoModel(walker, shapes, Lifetime));
        installer.Install(new TreasureMapTwoTutorialModel(game, shapes, Lifetime));
    }
}
