namespace Korvani.Common.Services.Tutorial;

/// <summary>Makes the skip button and binds it, so that the tutorial finds it.</summary>
public sealed class TutorialInstaller : Behaviour, IInstallCallbackReceiver
{
    public required SceneObject SkipButtonTemplate { get; set; }

    public void OnInstall(Installer installer) => installer.InstallFromPrefabInstance<SkipTutorialComponent>(SkipButtonTemplate);
}
