/*
 * Ties the provider's stream to this component's Lifetime.
 */
namespace Korvani.Common.Gameplay.Icons;

/// <summary>Binds the <see cref="IconUpdateProvider"/>.</summary>
public sealed class IconMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new IconUpdateProvider(Lifetime));
}
