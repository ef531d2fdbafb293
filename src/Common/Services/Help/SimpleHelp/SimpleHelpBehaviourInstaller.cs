/*
 * Registers the help config and a model that lives as long as this behaviour, and only then
 * creates the view from its template, since the view injects that model.
 */
using Korvani.Common.Services.Help.Older;

namespace Korvani.Common.Services.Help.SimpleHelp;

/// <summary>Binds the simple help and makes its view.</summary>
public sealed class SimpleHelpBehaviourInstaller : Behaviour, IInstallCallbackReceiver
{
    public required HelpConfig HelpConfig { get; set; }

    public required SceneObject ViewTemplate { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(HelpConfig);
        installer.Install(new SimpleHelpModel(Lifetime));
        installer.Instantiate(ViewTemplate);
    }
}
