using Korvani.Common.Configs;

namespace Korvani.Common.Startup;

/// <summary>Installs the app-wide services that need content, such as audio, once the content system has started.</summary>
public sealed class AssetReferenceInstaller : BaseBehaviour
{
    [Inject] private ProjectConfig _project = null!;

    /// <summary>Each fills an inactive object with a service's components and its <see cref="ReferencedInstaller"/>.</summary>
    public List<Action<SceneObject>> Templates { get; set; } = [];

    public bool IsInstalled { get; private set; }

    protected override void OnStart() => InstallWhenContentIsReady().Forget();

    private async Task InstallWhenContentIsReady()
    {
        await _project.WaitUntilInitialized(Lifetime);
        Installer.InstallTogether(() => Templates.ForEach(Install));
        IsInstalled = true;
    }

    private void Install(Action<SceneObject> template)
    {
        var holder = new SceneObject("ReferencedInstaller", Transform, active: false);
        template(holder);
        foreach (var referenced in holder.GetAllInChildren<ReferencedInstaller>(includeInactive: true))
            referenced.InstallBindings(Installer);

        Installer.Activate(holder);
    }
}
