namespace Korvani.Common.Map;

/// <summary>Binds the map service. It goes on the installer's object of a map's scene.</summary>
public sealed class MapServiceInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install<ICheatMapModel>(installer.Install(new MapService()));
}
