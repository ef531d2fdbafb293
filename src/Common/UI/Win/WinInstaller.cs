namespace Korvani.Common.UI.Win;

/// <summary>Binds the win model and creates the win screen. It goes on the installer's object, after the mini-game installer.</summary>
public sealed class WinInstaller : Behaviour, IInstallCallbackReceiver
{
    /// <summary>The template with the <see cref="WinView"/>. A <see cref="WinAudioPlayer"/> in it replaces the app's own.</summary>
    public required SceneObject WinCanvas { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(new WinModel(Lifetime));
        if (installer.Instantiate(WinCanvas).GetInChildren<WinAudioPlayer>(includeInactive: true) is { } audio)
            installer.Install(audio);
    }
}
