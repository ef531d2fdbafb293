/*
 * Creates one camera model tied to this behaviour's lifetime and hands it to the installer.
 */
namespace Korvani.Common.Gameplay.Cameras;

/// <summary>Binds the <see cref="MainCameraModel"/>.</summary>
public sealed class MainCameraInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new MainCameraModel(Lifetime));
}
