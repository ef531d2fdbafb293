/*
 * Picks a win screen template when the object starts and instantiates it under its own transform.
 * A custom screen wins over the episode's default; without either, an error is logged and nothing
 * is created.
 */
using Korvani.Common.Configs.Episodes;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.Common.UI.Win;

/// <summary>Creates the scene's own plain win screen, or else the episode's.</summary>
public sealed class WinScreenFactory : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    public SceneObject? CustomWinScreen { get; set; }

    public SceneObject? GetWinScreen()
    {
        if (CustomWinScreen != null)
            return CustomWinScreen;
        if (_activeConfigsHolder.TryGetExtraEpisodeConfig<EpisodePrefabConfig>(out var templates))
            return templates.DefaultWinScreen;

        KorLogger.LogError("EpisodePrefabConfig missing");
        return null;
    }

    protected override void OnStart()
    {
        // A null template has to be skipped, as GetWinScreen may find none.
        if (GetWinScreen() is { } template)
            InstantiateWithInstaller(template, Transform);
    }
}
