/*
 * Opens one scene directly through the scene loader, after supplying what a map would have told
 * it. OpenAsync waits for start-up, makes sure there is a named user, and puts the game's area,
 * variant and wanted difficulty in place. The load comes last, so that all of this is set before
 * the scene starts.
 */
using Korvani.Common.Area;
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.MiniGameVariation;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.Startup;
using Korvani.Common.SubLevels;

namespace Korvani.App;

/// <summary>Goes straight to a scene, past the onboarding, the hub and the map, for tools and tests.</summary>
public sealed class Shortcut(Installer root)
{
    public async Task OpenAsync(SceneDefinition scene, int? difficulty, CancellationToken token)
    {
        await Wait.Until(() => root.Resolve<ProjectInitializer>().IsInitialized && root.Resolve<AssetReferenceInstaller>().IsInstalled,
            token);
        EnsureChild();
        var game = (scene as MiniGameScene)?.Config;
        if (game is not null)
            Announce(game);
        if (game is not null && difficulty is { } level)
            Choose(game, level);

        // The scene's own episode wins. A scene that merely needs some episode gets the first one
        // with a component map, and First throws if there is none.
        var episode = scene.Episode ?? (scene.NeedsEpisode ? root.Resolve<SceneCatalog>().Episodes.First(HasComponentMap) : null);
        if (!await root.Resolve<SceneLoader>().LoadSingle(scene.Reference, (KorvaniConfig?)game ?? episode?.Config, allowReload: true))
            throw new InvalidOperationException($"The scene {scene.Name} could not be opened.");
    }

    private static bool HasComponentMap(Episode episode) => episode.MapKind == MapKind.Component;

    private void EnsureChild()
    {
        if (root.Resolve<UserDataModel>() is not { IsFirstUser: true } users)
            return;

        root.Resolve<PlayerDataModel>().SetName("Mia");
        users.SaveAsNewUser();
    }

    /// <summary>Tells the game what a map would.</summary>
    private void Announce(MiniGameConfig game)
    {
        var parameters = root.Resolve<ParameterService>().MinigameParameters;
        parameters.SetParameter(new AreaParameter(game.ParentAreaConfig?.Index ?? 0));
        parameters.SetParameter(new MiniGameVariant(game.MiniGameName));
    }

    /// <summary>
    /// The number goes to every scheme the game has, so one with both sub-levels and static
    /// difficulties gets it twice, unclamped. The config's dynamic level is set only for a game
    /// with neither: with a hardest index of 3, a request for 7 starts at 3 and one for -1 at 0.
    /// </summary>
    private void Choose(MiniGameConfig game, int difficulty)
    {
        var parameters = root.Resolve<ParameterService>().MinigameParameters;
        if (game.HasSubLevels)
            parameters.SetParameter(new SubLevelParameter(difficulty));

        if (game.HasStaticDifficulties())
            parameters.SetParameter(new DifficultyLevelParameter((DifficultyLevel)difficulty));
        else if (!game.HasSubLevels)
            game.StartingDynamicDifficulty = Maths.Clamp(difficulty, 0, Math.Max(0, game.HardestDifficultyIndex));
    }
}
