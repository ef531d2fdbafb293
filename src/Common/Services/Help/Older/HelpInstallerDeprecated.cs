using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Common.Services.Help.Older;

/// <summary>Binds the older help and skip models, and makes the help view.</summary>
public sealed class HelpInstallerDeprecated : Behaviour, IInstallCallbackReceiver
{
    public required SceneObject HelpViewTemplate { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(new HelpModel(Lifetime));
        installer.Install(new TutorialSkipModel(Lifetime));
        installer.Instantiate(HelpViewTemplate);
    }
}
