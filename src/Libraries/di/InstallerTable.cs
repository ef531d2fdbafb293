namespace Korvani.DI;

/// <summary>The installers of the running app, for behaviours that have to find theirs.</summary>
internal sealed class InstallerTable
{
    public static InstallerTable Current => Runtime.Current.Module<InstallerTable>();

    public RootInstaller? Root { get; set; }

    public List<SceneInstaller> SceneInstallers { get; } = [];

    public SceneInstaller? ForScene(Scene? scene) =>
        SceneInstallers.Find(installer => installer.SceneObject.Scene == scene) ?? SceneInstallers.FirstOrDefault();

    public Installer? For(Component component) =>
        component.GetInParent<Installer>() ?? (Installer?)ForScene(component.SceneObject.Scene) ?? Root;
}
