using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Common.Services.ActiveConfigs;

/// <summary>
/// The episode, area and mini-game that the child is in. A config is published only once its extra configs are loaded. Before each
/// scene load they are loaded for the next scene, and they take over once the scenes before it are gone, just before it is built: a
/// scene that is being left keeps the configs that it was built with through its last frames and as it is destroyed.
/// </summary>
public sealed class ActiveConfigsHolder
{
    private readonly DistinctAsyncReactiveProperty<EpisodeConfig?> _episode = new();
    private readonly DistinctAsyncReactiveProperty<AreaConfig?> _area = new();
    private readonly DistinctAsyncReactiveProperty<MiniGameConfig?> _game = new();
    private readonly ProjectConfig _project;
    private Levels? _next;

    public ActiveConfigsHolder(ProjectConfig project, SceneLoader sceneLoader, CancellationToken lifetime)
    {
        _project = project;
        Disposable.Combine(_episode, _area, _game).AddTo(lifetime);
        sceneLoader.BeforeSceneLoadEvent.Subscribe(PrepareLoad, lifetime);
        sceneLoader.SceneLoadingCompleted.SubscribeBlind(DropWhatNoSceneTook, lifetime);
        Scenes.Replacing.AddListener(_ => TakeOver(), lifetime);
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

    /// <summary>Makes the configs those of the scene at once. Without a config of its own, the scene's name decides.</summary>
    public async Task SwitchTo(SceneReference scene, KorvaniConfig? config = null)
    {
        var levels = Find(scene, config);
        await Load(levels);
        Publish(levels);
    }

    private static bool TryGetExtra<T>(KorvaniConfig? owner, [NotNullWhen(true)] out T? config) where T : DataAsset
    {
        config = null;
        return owner is not null && owner.TryGetExtraConfig(out config);
    }

    private Levels Find(SceneReference scene, KorvaniConfig? config) =>
        (config is null or CutsceneConfig ? FindConfig(scene) : config) switch
        {
            MiniGameConfig game => new(game.ParentAreaConfig?.ParentEpisodeConfig, game.ParentAreaConfig, game),
            AreaConfig area => new(area.ParentEpisodeConfig, area, null),
            EpisodeConfig episode => new(episode, null, null),
            _ => new(null, null, null),
        };

    private async Task PrepareLoad(SceneLoadingEventArgs load)
    {
        try
        {
            var levels = _next = Find(load.SceneToLoad, load.SceneKorvaniConfig);
            await Load(levels);
            load.RequiredQcsBundles = levels.Episode is { } episode ? BundleHelper.GetBundlesNames(episode) : null;
            levels.IsLoaded = true;

            // The scene came before its configs were ready, or its load failed.
            if (levels.IsWanted)
                Publish(levels);
            else if (levels.IsDropped)
                Unload(levels);
        }
        finally
        {
            load.EventHandlingComplete = true;
        }
    }

    /// <summary>The scenes before the next one are gone.</summary>
    private void TakeOver()
    {
        if (_next is not { } levels)
            return;

        _next = null;
        levels.IsWanted = true;
        if (levels.IsLoaded)
            Publish(levels);
    }

    /// <summary>A load that failed before its scene came leaves the configs with the scene that is still there.</summary>
    private void DropWhatNoSceneTook()
    {
        if (_next is not { } levels)
            return;

        _next = null;
        levels.IsDropped = true;
        if (levels.IsLoaded)
            Unload(levels);
    }

    private async Task Load(Levels levels)
    {
        await Load(_episode, levels.Episode);
        await Load(_area, levels.Area);
        await Load(_game, levels.Game);
    }

    private static async Task Load<T>(DistinctAsyncReactiveProperty<T?> active, T? config) where T : KorvaniConfig
    {
        if (config is null || Equals(active.Value, config))
            return;

        (config as EpisodeConfig)?.PopulateMinigameAreas();
        await config.LoadExtraConfigsAsync();
    }

    private void Unload(Levels levels)
    {
        Unload(_episode, levels.Episode);
        Unload(_area, levels.Area);
        Unload(_game, levels.Game);
    }

    private static void Unload<T>(DistinctAsyncReactiveProperty<T?> active, T? config) where T : KorvaniConfig
    {
        if (config is not null && !Equals(active.Value, config))
            config.UnloadExtraConfigs();
    }

    /// <summary>Levels are left from the inside out and entered from the outside in.</summary>
    private void Publish(Levels levels)
    {
        if (levels.Game is null)
            Publish(_game, null);
        if (levels.Area is null)
            Publish(_area, null);

        Publish(_episode, levels.Episode);
        Publish(_area, levels.Area);
        Publish(_game, levels.Game);
    }

    private static void Publish<T>(DistinctAsyncReactiveProperty<T?> active, T? config) where T : KorvaniConfig
    {
        var previous = active.Value;
        if (Equals(previous, config))
            return;

        previous?.UnloadExtraConfigs();
        active.Value = config;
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

    /// <summary>The configs of a scene to come, and how far they are on their way.</summary>
    private sealed class Levels(EpisodeConfig? episode, AreaConfig? area, MiniGameConfig? game)
    {
        public EpisodeConfig? Episode { get; } = episode;

        public AreaConfig? Area { get; } = area;

        public MiniGameConfig? Game { get; } = game;

        public bool IsLoaded { get; set; }

        /// <summary>The scenes before it are gone.</summary>
        public bool IsWanted { get; set; }

        /// <summary>Its load failed while the scene before it stayed.</summary>
        public bool IsDropped { get; set; }
    }
}
