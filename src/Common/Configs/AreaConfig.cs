using System.Diagnostics.CodeAnalysis;

namespace Korvani.Common.Configs;

/// <summary>An area of an episode's map, with its mini-games in map order. The first area that lists a game is its parent.</summary>
public sealed class AreaConfig(string id = "") : GenericAssetsList<MiniGameConfig>(id)
{
    public IReadOnlyList<MiniGameConfig> MiniGames
    {
        get => Children;
        set
        {
            Children = value;
            foreach (var game in value)
                game.ParentAreaConfig ??= this;
        }
    }

    public EpisodeConfig? ParentEpisodeConfig { get; set; }

    public string AreaName => SelfId;
    public int Index => this.PositionIn(ParentEpisodeConfig?.Areas);
    public bool IsFirstAreaOfEpisode => Index == 0;
    public bool IsLastAreaOfEpisode => ParentEpisodeConfig?.Areas.Count == Index + 1;
    public AreaConfig? NextArea => IsLastAreaOfEpisode ? null : ParentEpisodeConfig?[Index + 1];
    public MiniGameConfig? FirstMiniGame => MiniGames is [var first, ..] ? first : null;
    public MiniGameConfig? LastMiniGame => MiniGames is [.., var last] ? last : null;

    /// <summary>The first game of the areas after this one, over any area that has no games yet.</summary>
    public MiniGameConfig? FirstMiniGameAfter => NextArea is { } next ? next.FirstMiniGame ?? next.FirstMiniGameAfter : null;

    /// <summary>An area's name is unique only within its episode.</summary>
    public override bool TryGetFullId(string id, out string fullId)
    {
        fullId = ParentEpisodeConfig is { } episode ? $"{episode.FullId}_{id}" : id;
        return true;
    }

    public bool IncludesScene(SceneReference? scene) => IncludesScene(scene?.SceneName);

    public bool IncludesScene(string? sceneName) => MiniGames.Any(game => game.IncludesScene(sceneName));

    public IEnumerable<MiniGameConfig> GetMiniGamesInOrderOnMap() => MiniGames.Where(game => game.ShownOnMap);

    public int GetNumberOfMiniGamesOnMap() => GetMiniGamesInOrderOnMap().Count();

    public bool TryGetGameFromScene(SceneReference? scene, [NotNullWhen(true)] out MiniGameConfig? miniGame)
    {
        miniGame = TryGetGamesFromScene(scene, out var all) ? all.First() : null;
        return miniGame is not null;
    }

    public bool TryGetGamesFromScene(SceneReference? scene, out IEnumerable<MiniGameConfig> miniGames)
    {
        miniGames = MiniGames.Where(game => game.SceneReference.Equals(scene));
        return miniGames.Any();
    }

    public void PopulateMinigameAreas()
    {
        foreach (var game in MiniGames)
            game.SetParent(this);
    }
}
