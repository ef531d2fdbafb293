namespace Korvani.Common.UI.Cutscenes;

/// <summary>Binds the model of a stepped cutscene. A <see cref="CutsceneRewardInstaller"/> must be added before it.</summary>
public sealed class CutsceneInstaller : Behaviour, IInstallCallbackReceiver
{
    public required CutsceneConfig CutsceneConfig { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.TryResolve<CutsceneRewardModel>(out var rewards);
        installer.Install(new CutsceneModel(CutsceneConfig, rewards, Lifetime));
    }
}
