using Korvani.Common.SharedData;
using Korvani.Common.SharedData.Handlers;

namespace Korvani.General.Map.Collectables;

/// <summary>Binds the handlers of the collectables and of the explorer room. Every scene that uses either carries it.</summary>
public sealed class ExplorerCollectablesInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var episodes = installer.Resolve<EpisodeDataModel>();
        installer.Install(new CollectablesDataHandler(episodes));
        installer.Install(new ExplorerRoomDataHandler(episodes));
    }
}
