namespace Korvani.DI;

/// <summary>The installer of one scene. It falls back on the root installer, and disposes what it bound when the scene ends.</summary>
public sealed class SceneInstaller : Installer
{
    /// <summary>The installer of the active scene, or else the first one of the loaded scenes.</summary>
    public static SceneInstaller? Current => InstallerTable.Current.ForScene(Scenes.Active);

    protected override Installer? FindParent() => RootInstaller.Instance;

    protected override void OnCreate() => InstallerTable.Current.SceneInstallers.Add(this);

    protected override void OnDestroy()
    {
        InstallerTable.Current.SceneInstallers.Remove(this);
        base.OnDestroy();
    }
}
