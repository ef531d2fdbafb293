namespace Korvani.Common.Gameplay.Paths;

/// <summary>Binds the models of the drawn path, and a copy of the template that holds its <see cref="PathView"/>.</summary>
public sealed class PathMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public required SceneObject PathPrefab { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(new PathModel(Lifetime));
        installer.Install(new PathFollowerModel(Lifetime));
        installer.Install(installer.Instantiate(PathPrefab).Require<PathView>());
    }
}
