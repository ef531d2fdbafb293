namespace Korvani.Common.Gameplay.Waypoints;

/// <summary>Binds a route and the model that walks it.</summary>
public sealed class WaypointMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public required WaypointView[] WaypointViews { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(new WaypointFollowerModel(Lifetime));
        installer.Install(new WaypointViewContainer(WaypointViews));
    }
}
