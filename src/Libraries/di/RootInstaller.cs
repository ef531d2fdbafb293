namespace Korvani.DI;

/// <summary>The one app-wide installer. What it binds lives as long as the app and can be injected in every scene.</summary>
public sealed class RootInstaller : Installer
{
    /// <summary>Null until the project object exists.</summary>
    public static RootInstaller? Instance => InstallerTable.Current.Root;

    public override int ExecutionOrder => base.ExecutionOrder - 1;

    protected override Installer? FindParent() => null;

    protected override void OnEnable()
    {
        if (Instance != null && Instance != this)
            throw new InvalidOperationException("There can only be one RootInstaller instance. ");

        InstallerTable.Current.Root = this;
        base.OnEnable();
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(Instance, this))
            return;

        // The objects of a scene save and report through the app's services as they go, so they go first.
        foreach (var sceneInstaller in InstallerTable.Current.SceneInstallers.ToArray())
            sceneInstaller.DestroyNow();

        base.OnDestroy();
        InstallerTable.Current.Root = null;
    }
}
