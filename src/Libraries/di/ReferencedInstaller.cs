namespace Korvani.DI;

/// <summary>Adds bindings to the root installer later than the rest, once the content that they need has arrived.</summary>
public abstract class ReferencedInstaller : Behaviour
{
    public abstract void InstallBindings(Installer installer);
}

/// <summary>Binds one component of its object.</summary>
public class ReferencedInstaller<T> : ReferencedInstaller where T : Component
{
    public required T Component { get; set; }

    public override void InstallBindings(Installer installer) => installer.Install(Component);
}
