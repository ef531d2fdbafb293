namespace Korvani.DI;

/// <summary>A component on an installer's object that acts before anything is bound.</summary>
public interface IPreInstallCallbackReceiver
{
    void OnPreInstall(Installer installer);
}
