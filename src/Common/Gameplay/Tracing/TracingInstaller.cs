namespace Korvani.Common.Gameplay.Tracing;

/// <summary>Binds the tracing models. It goes before the mini-game's installer, which then reports the accuracy.</summary>
public sealed class TracingInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        installer.Install(new TracingAccuracyModel());
        installer.Install(new TracingModel());
        installer.Install(new TransientTracingUpdater());
    }
}
