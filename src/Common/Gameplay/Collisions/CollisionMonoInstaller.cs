namespace Korvani.Common.Gameplay.Collisions;

/// <summary>Binds what a <see cref="CollisionView"/> reports to.</summary>
public sealed class CollisionMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) => installer.Install(new CollisionModel(installer.Install(new CollisionUpdateProvider())));
}
