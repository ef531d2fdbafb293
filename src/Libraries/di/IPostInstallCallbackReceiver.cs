namespace Korvani.DI;

/// <summary>A component on an installer's object that acts once everything is injected and initialised.</summary>
public interface IPostInstallCallbackReceiver
{
    void OnPostInstall(Installer installer);
}
