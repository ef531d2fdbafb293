namespace Korvani.Common.UI.Profiles;

/// <summary>Binds the factory of profile slots.</summary>
public sealed class UserUIViewInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new UserUIView.Factory(installer));
}
