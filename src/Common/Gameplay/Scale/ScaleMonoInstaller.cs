/*
 * Installs a ScaleModel whose two event streams are disposed with this object's lifetime.
 */
namespace Korvani.Common.Gameplay.Scale;

/// <summary>Binds the scene's <see cref="ScaleModel"/>.</summary>
public sealed class ScaleMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new ScaleModel(Lifetime));
}
