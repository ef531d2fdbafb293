using System.Diagnostics.CodeAnalysis;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Common.Configs;

/// <summary>The root of the content tree: all episodes, and the lookups from a scene to the content that it belongs to.</summary>
public sealed class ProjectConfig : KorvaniConfig
{
    /// <summary>A list that is made when first read (a <see cref="LazyList{T}"/>) is adopted then: setting it makes no episode.</summary>
    public IReadOnlyList<EpisodeConfig> Episodes
    {
        get;
        set => field = value is LazyList<EpisodeConfig> later ? new LazyList<EpisodeConfig>(() => Adopt(later)) : Adopt(value);
    } = [];

    public EpisodeConfig? FreePlayAreaEpisode
    {
        get;
        set
        {
            field = value;
            value?.ParentProjectConfig = this;
        }
    }

    /// <summary>True once the content system has started and the project's own extra configs are loaded.</summary>
    public bool IsInitialized { get; private set; }

    public EpisodeConfig this[int index] => Episodes[index];

    /// <summary>The games of the episodes that include the scene: an episode that does not is not made to know it.</summary>
    private IEnumerable<MiniGameConfig> MiniGamesBeside(SceneReference scene) =>
        Episodes.Where(episode => episode.IncludesScene(scene.SceneName)).SelectMany(episode => episode.Areas)
            .SelectMany(area => area.MiniGames);

    public async Task InitializeAsync()
    {
        await LoadExtraConfigsAsync();
        IsInitialized = true;
    }

    public Task WaitUntilInitialized(CancellationToken token = default) =>
        IsInitialized ? Task.CompletedTask : Wait.Until(() => IsInitialized, token);

    public bool IsMapScene(string? sceneName) => Episodes.Any(episode => episode.MapScene is { } map && map.SceneName == sceneName);

    public bool IsGameScene(SceneReference? scene) => scene is not null && MiniGamesBeside(scene)
        .Any(game => scene.Equals(game.SceneReference));

    public bool IsCutscene(SceneReference? scene) =>
        scene is not null
        && MiniGamesBeside(scene).Any(game => scene.Equals(game.CutsceneBefore?.SceneReference)
            || scene.Equals(game.CutsceneAfter?.SceneReference));

    public bool TryGetEpisodeFromScene(string? sceneName, [NotNullWhen(true)] out EpisodeConfig? episode)
    {
        episode = sceneName is null ? null : Episodes.FirstOrDefault(candidate => candidate.IncludesScene(sceneName));
        return episode is not null;
    }

    /// <summary>A loaded scene that no episode lists may name its game itself, in its mini-game installer.</summary>
    public bool TryGetGameFromScene(SceneReference scene, [NotNullWhen(true)] out MiniGameConfig? game)
    {
        game = MiniGamesBeside(scene).FirstOrDefault(candidate => scene.Equals(candidate.SceneReference))
            ?? Scenes.Loaded.FirstOrDefault(scene.Equals)?.Find<MinigameMonoInstaller>()?.MiniGameConfig;
        return game is not null;
    }

    private IReadOnlyList<EpisodeConfig> Adopt(IReadOnlyList<EpisodeConfig> episodes)
    {
        foreach (var episode in episodes)
            episode.ParentProjectConfig = this;

        return episodes;
    }
}
