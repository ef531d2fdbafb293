/*
 * Binds the two assets set on this object, so that MapAudioModel and MapModel can have them
 * injected.
 */
namespace Korvani.General.Map.Older;

/// <summary>Binds the settings of the older map.</summary>
public sealed class MapConfigsMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public required MapAudioConfig MapAudioConfig { get; set; }
    public required MapConfig MapConfig { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(MapAudioConfig);
        installer.Install(MapConfig);
    }
}
