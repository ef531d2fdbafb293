namespace Korvani.Common.UI.Cutscenes;

/// <summary>Binds the reward model and puts the reward canvas into a cutscene.</summary>
public sealed class CutsceneRewardInstaller : Behaviour, IInstallCallbackReceiver
{
    public required SceneObject RewardCanvasPrefab { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(new CutsceneRewardModel(Lifetime));
        BaseBehaviour.InstantiateWithInstaller(RewardCanvasPrefab, installer);
    }
}
