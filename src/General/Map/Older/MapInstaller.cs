/*
 * Creates the models of the map and ties them to this object's Lifetime. The container and the
 * audio model come first, because the factory takes both.
 */
using Korvani.Common.Map;

namespace Korvani.General.Map.Older;

/// <summary>Binds the models of the older map.</summary>
public sealed class MapInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var container = installer.Install(new MiniGameMapModelsContainer(Lifetime));
        var audio = installer.Install(new MapAudioModel(Lifetime));
        installer.Install(new MiniGameMapModel.Factory(container, audio, Lifetime));
        installer.Install(new SkipToCutsceneModel(Lifetime));
        // Bound as MapModel and then again under the cheat interface.
        installer.Install<ICheatMapModel>(installer.Install(new MapModel(Lifetime)));
    }
}
