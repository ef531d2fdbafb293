namespace Korvani.DI;

/// <summary>The one app-wide installer. What it binds lives as long as the app and can be injected in every scene.</summary>
public sealed class RootInstaller : Installer
{
    /// <summary>Null until the project object exists.</summary>
    public static RootInstaller? Instance => Runtime.Running is null ? null : InstallerTable.Current.Root;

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

        base.OnDestroy();
        InstallerTable.Current.Root = null;
    }
}
