using Korvani.Common.Gameplay.Paths;
using Korvani.Episodes.E2.TreasureMap.Chamber;

namespace Korvani.Episodes.E2.TreasureMap;

public sealed class TreasureMapInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var chambers = installer.Install(new ChamberContainer());
        var walker = installer.Install(new FollowerCreatureModel(Lifetime));
        var game = installer.Install(new TreasureMapModel(chambers, walker, Lifetime));
        installer.Install(new TreasureMapTutorialModel(game, Lifetime));
    }
}
