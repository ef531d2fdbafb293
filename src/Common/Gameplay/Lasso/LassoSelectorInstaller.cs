namespace Korvani.Common.Gameplay.Lasso;

/// <summary>Binds the <see cref="LassoSelectorModel"/> of a lasso.</summary>
public sealed class LassoSelectorInstaller : Behaviour, IInstallCallbackReceiver
{
    public required SelectionTracer Tracer { get; set; }

    public void OnInstall(Installer installer) => installer.Install(new LassoSelectorModel(Tracer));
}
