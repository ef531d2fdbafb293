/*
 * Installs the wheel's model first, because the tutorial model is built from it; both share this
 * behaviour's lifetime.
 */
namespace Korvani.Episodes.E1.WheelOfSounds;

public sealed class WheelOfSoundsInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) =>
        installer.Install(new WheelOfSoundsTutorialModel(installer.Install(new WheelOfSoundsModel(Lifetime)), Lifetime));
}
