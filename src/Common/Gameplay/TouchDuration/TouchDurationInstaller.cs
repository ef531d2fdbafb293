/*
 * OnInstall creates the service with this object's Lifetime and keeps it, so that OnUpdate can
 * tick it; updates before that do nothing.
 */
namespace Korvani.Common.Gameplay.TouchDuration;

/// <summary>Binds and ticks the scene's <see cref="TouchDurationService"/>.</summary>
public sealed class TouchDurationInstaller : Behaviour, IInstallCallbackReceiver
{
    private TouchDurationService? _touchDurationService;

    public void OnInstall(Installer installer) => _touchDurationService = installer.Install(new TouchDurationService(Lifetime));

    protected override void OnUpdate() => _touchDurationService?.Tick();
}
