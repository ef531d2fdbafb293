/*
 * Supplies the PathDrawerModel through which PathDrawerView reads the stroke and publishes its
 * direction.
 */
namespace Korvani.Common.Gameplay.Paths;

/// <summary>Binds the <see cref="PathDrawerModel"/>.</summary>
public sealed class PathDrawerInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new PathDrawerModel());
}
