/*
 * Binds the help statistics, then makes and binds one help button and one stylus help button from
 * prefabs. The episode's prefab is used for the help button when that is asked for and its config
 * holds one; otherwise the template is.
 */
using Korvani.Common.Configs.Episodes;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.Common.Services.Help;

/// <summary>Makes the help button and the stylus help button and binds them, for the scene's <see cref="MinigameHelp"/>.</summary>
public sealed class HelpInstaller : Behaviour, IInstallCallbackReceiver
{
    /// <summary>Prefers the episode's own help button, if it has one.</summary>
    public bool UseHelpButtonFromExtraConfig { get; set; }

    public required SceneObject HelpButtonTemplate { get; set; }

    public bool ShowStylusHelpButton { get; set; } = true;

    public required SceneObject StylusHelpButtonTemplate { get; set; }

    public void OnInstall(Installer installer)
    {
        // A scene without this model leaves null here, and HelpStatistics then skips the count.
        installer.TryResolve<HelpInteractionsModel>(out var interactions);
        installer.Install(new HelpStatistics(interactions));
        installer.InstallFromPrefabInstance<HelpButton>(EpisodesHelpButton(installer) ?? HelpButtonTemplate);
        var stylusHelp = installer.InstallFromPrefabInstance<StylusHelpComponent>(StylusHelpButtonTemplate);
        // Hidden rather than left out, because MinigameHelp needs the component injected.
        if (!ShowStylusHelpButton)
            stylusHelp.SetButtonShown(false);
    }

    private SceneObject? EpisodesHelpButton(Installer installer) =>
        UseHelpButtonFromExtraConfig && installer.TryResolve<ActiveConfigsHolder>(out var configs)
                                     && configs.TryGetExtraEpisodeConfig<EpisodePrefabConfig>(out var prefabs)
            ? prefabs.HelpButtonPrefab
            : null;
}
