using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Common.Services.ActiveConfigs;

/// <summary>
/// The episode, area and mini-game that the child is in. They are switched before each scene load, and a config is published
/// only once its extra configs are loaded.
/// </summary>
public sealed class ActiveConfigsHolder
{
    private readonly DistinctAsyncReactiveProperty<EpisodeConfig?> _episode = new();
    private readonly DistinctAsyncReactiveProperty<AreaConfig?> _area = new();
    private readonly DistinctAsyncReactiveProperty<MiniGameConfig?> _game = new();
    private readonly ProjectConfig _project;

    public ActiveConfigsHolder(ProjectConfig project, SceneLoader sceneLoader, CancellationToken lifetime)
    {
        _project = project;
        Disposable.Combine(_episode, _area, _game).AddTo(lifetime);
        sceneLoader.BeforeSceneLoadEvent.Subscribe(PrepareLoad, lifetime);
    }

    public IReadOnlyAsyncReactiveProperty<EpisodeConfig?> CurrentActiveEpisode => _episode;

    public IReadOnlyAsyncReactiveProperty<AreaConfig?> CurrentActiveArea => _area;

    public IReadOnlyAsyncReactiveProperty<MiniGameConfig?> CurrentActiveGame => _game;

    public EpisodeConfig? CurrentEpisodeConfig => _episode.Value;

    public AreaConfig? CurrentAreaConfig => _area.Value;

    public MiniGameConfig? CurrentGameConfig => _game.Value;

    [MemberNotNullWhen(true, nameof(CurrentEpisodeConfig))]
    public bool HasEpisodeConfig => CurrentEpisodeConfig is not null;

    [MemberNotNullWhen(true, nameof(CurrentAreaConfig))]
    public bool HasAreaConfig => CurrentAreaConfig is not null;

    [MemberNotNullWhen(true, nameof(CurrentGameConfig))]
    public bool HasGameConfig => CurrentGameConfig is not null;

    /// <summary>For code that only ever runs inside an episode.</summary>
    public EpisodeConfig RequireEpisode() =>
        CurrentEpisodeConfig ?? throw new InvalidOperationException("CurrentEpisodeConfig is not set.");

    /// <summary>For code that only ever runs inside a mini-game.</summary>
    public MiniGameConfig RequireGame() => CurrentGameConfig ?? throw new InvalidOperationException("CurrentGameConfig is not set.");

    public T GetExtraEpisodeConfig<T>() where T : DataAsset => RequireEpisode().GetExtraConfig<T>();

    public T GetExtraMinigameConfig<T>() where T : DataAsset => RequireGame().GetExtraConfig<T>();

    public bool TryGetExtraEpisodeConfig<T>([NotNullWhen(true)] out T? config) where T : DataAsset =>
        TryGetExtra(CurrentEpisodeConfig, out config);

    public bool TryGetExtraMinigameConfig<T>([NotNullWhen(true)] out T? config) where T : DataAsset =>
        TryGetExtra(CurrentGameConfig, out config);

    /// <summary>Makes the configs those of the scene. Without a config of its own, the scene's name decides.</summary>
    public Task SwitchTo(SceneReference scene, KorvaniConfig? config = null) =>
        (config is null or CutsceneConfig ? FindConfig(scene) : config) switch
        {
            MiniGameConfig game => Activate(game.ParentAreaConfig?.ParentEpisodeConfig, game.ParentAreaConfig, game),
            AreaConfig area => Activate(area.ParentEpisodeConfig, area, null),
            EpisodeConfig episode => Activate(episode, null, null),
            _ => Activate(null, null, null),
        };

    private static bool TryGetExtra<T>(KorvaniConfig? owner, [NotNullWhen(true)] out T? config) where T : DataAsset
    {
        config = null;
        return owner is not null && owner.TryGetExtraConfig(out config);
    }

    private static async Task Switch<T>(DistinctAsyncReactiveProperty<T?> active, T? config) where T : KorvaniConfig
    {
        var previous = active.Value;
        if (Equals(previous, config))
            return;

        (config as EpisodeConfig)?.PopulateMinigameAreas();
        if (config is not null)
            await config.LoadExtraConfigsAsync();

        previous?.UnloadExtraConfigs();
        active.Value = config;
    }

    private async Task PrepareLoad(SceneLoadingEventArgs load)
    {
        try
        {
            await SwitchTo(load.SceneToLoad, load.SceneKorvaniConfig);
            load.RequiredQcsBundles = HasEpisodeConfig ? BundleHelper.GetBundlesNames(CurrentEpisodeConfig) : null;
        }
        finally
        {
            load.EventHandlingComplete = true;
        }
    }

    /// <summary>What is active is asked first, since several episodes may share a scene.</summary>
    private KorvaniConfig? FindConfig(SceneReference scene)
    {
        if (CommonScenes.All.Contains(scene) && !CommonScenes.KeepingEpisode.Contains(scene))
            return null;
        if (HasGameConfig && CurrentGameConfig.IncludesScene(scene))
            return CurrentGameConfig;
        if (HasEpisodeConfig && CurrentEpisodeConfig.TryGetGameFromScene(scene, out var ownGame))
            return ownGame;
        if (_project.TryGetGameFromScene(scene, out var game))
            return game;
        if (HasEpisodeConfig && CurrentEpisodeConfig.IncludesScene(scene))
            return CurrentEpisodeConfig;

        return _project.TryGetEpisodeFromScene(scene.SceneName, out var episode) ? episode : CurrentEpisodeConfig;
    }

    /// <summary>Levels are left from the inside out and entered from the outside in.</summary>
    private async Task Activate(EpisodeConfig? episode, AreaConfig? area, MiniGameConfig? game)
    {
        if (game is null)
            await Switch(_game, null);
        if (area is null)
            await Switch(_area, null);

        await Switch(_episode, episode);
        await Switch(_area, area);
        await Switch(_game, game);
    }
}
