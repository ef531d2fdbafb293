/*
 * Installs a RopeModel whose stream and subscription end with this object's lifetime.
 */
namespace Korvani.Common.Gameplay.Rope;

/// <summary>Binds the scene's <see cref="RopeModel"/>.</summary>
public sealed class RopeMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new RopeModel(Lifetime));
}
