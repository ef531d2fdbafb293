using Korvani.Common.UI.Cutscenes;

namespace Korvani.Common.Avatar;

/// <summary>Binds the avatar's models for a scene that shows or changes it, and places the scene's avatar button, if it has one.</summary>
public sealed class AvatarInstaller : Behaviour, IInstallCallbackReceiver
{
    public MaterialsConfig MaterialsConfig { get; set; } = new();

    public required AvatarConfig AvatarConfig { get; set; }

    public bool IgnoreShineAndPulsate { get; set; } = true;

    public bool UseCustomMapButton { get; set; }

    /// <summary>A template of a map button without an avatar.</summary>
    public SceneObject? CustomMapButton { get; set; }

    /// <summary>A template with an <see cref="AvatarInGameView"/>.</summary>
    public SceneObject? AvatarViewInGame { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.TryResolve<AvatarSelectedItemModel>(out var selection);
        installer.Install(new AvatarModel(AvatarConfig, selection, Lifetime));

        var isFirstViewing = installer.TryResolve<CutsceneModel>(out var cutscene) && cutscene.FirstTimeViewed;
        installer.Install(new AvatarInGameModel(MaterialsConfig, IgnoreShineAndPulsate, isVisible: !isFirstViewing, Lifetime));
        installer.Install(new AvatarStatisticsModel());

        if (UseCustomMapButton)
            SpawnCustomMapButton(installer);
        else
            SpawnAndRegisterAvatarButton(installer);
    }

    public void SpawnAndRegisterAvatarButton(Installer installer)
    {
        if (AvatarViewInGame != null)
            installer.InstallFromPrefabInstance<AvatarInGameView>(AvatarViewInGame);
    }

    public void SpawnCustomMapButton(Installer installer) =>
        installer.Instantiate(CustomMapButton ?? throw new InvalidOperationException($"{this} has no custom map button."));
}
