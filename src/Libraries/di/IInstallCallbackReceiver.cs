namespace Korvani.DI;

/// <summary>A component on an installer's object that creates objects and binds them.</summary>
public interface IInstallCallbackReceiver
{
    void OnInstall(Installer installer);
}
