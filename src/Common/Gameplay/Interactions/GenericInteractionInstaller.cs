namespace Korvani.Common.Gameplay.Interactions;

/// <summary>Binds the container in which a scene's interactions register.</summary>
public sealed class GenericInteractionInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new GenericInteractionContainer(Lifetime));
}
