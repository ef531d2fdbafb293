namespace Korvani.Common.UI.InformationBox;

/// <summary>Binds the <see cref="InformationBoxModel"/> of a mini-game.</summary>
public sealed class InformationBoxMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new InformationBoxModel(Lifetime));
}
