using System.Diagnostics.CodeAnalysis;

namespace Korvani.Common.Configs;

/// <summary>An episode: its scenes and its areas in map order. Setting the areas makes it their parent.</summary>
/// <example><code>
/// new EpisodeConfig("E1")
/// {
///     MapScene = new("E1_map"),
///     Areas = [new("Meadow") { MiniGames = [new("WhackAShape") { MaxScores = [3, 4, 5] }, new("Memory")] }],
///     ExtraConfigs = [new WinConfig { DelayToShowWinScreen = 1 }],
/// };
/// </code></example>
public sealed class EpisodeConfig(string id = "") : GenericAssetsList<AreaConfig>(id), IInjectable
{
    private const int EpisodesPerCollection = 100;
    private const int FirstEpisodeOfSecondCollection = 201;

    public IReadOnlyList<AreaConfig> Areas
    {
        get => Children;
        set
        {
            Children = value;
            foreach (var area in value)
                area.ParentEpisodeConfig = this;
        }
    }

    /// <summary>The game that the episode starts with: unless set, the first of its first area that has games.</summary>
    public MiniGameConfig? StartingMiniGameName
    {
        get => field ?? Areas.Select(area => area.FirstMiniGame).FirstOrDefault(game => game is not null);
        set;
    }

    public SceneReference? FirstSceneName { get; set; }
    public SceneReference? LastSceneName { get; set; }
    public SceneReference? MapScene { get; set; }
    public ProjectConfig? ParentProjectConfig { get; set; }

    public string EpisodeName => SelfId;

    /// <summary>The position in the project's list; -1 while the project is not initialised.</summary>
    public int Index => ParentProjectConfig is { IsInitialized: true } project ? this.PositionIn(project.Episodes) : -1;

    public bool IsFirstEpisode => Index == 0;
    public bool IsSecondEpisode => Index == 1;

    public int CollectionNumber =>
        GetEpisodeNumberFromName() is >= FirstEpisodeOfSecondCollection and var number ? number / EpisodesPerCollection : 1;

    public int GetEpisodeNumberFromName() => EpisodesStringParser.GetEpisodeNumber(SelfId);

    public bool IncludesScene(SceneReference? scene) => IncludesScene(scene?.SceneName);

    public bool IncludesScene(string? sceneName) =>
        FirstSceneName.IsNamed(sceneName) || LastSceneName.IsNamed(sceneName) || MapScene.IsNamed(sceneName)
        || Areas.Any(area => area.IncludesScene(sceneName));

    public IEnumerable<MiniGameConfig> GetMiniGamesInOrderOnMap() => Areas.SelectMany(area => area.GetMiniGamesInOrderOnMap());

    public int GetNumberOfMiniGamesOnMap() => GetMiniGamesInOrderOnMap().Count();

    public bool ContainsMinigame(MiniGameConfig? miniGame) => GetMiniGamesInOrderOnMap().Contains(miniGame);

    public bool TryGetGameFromScene(SceneReference? scene, [NotNullWhen(true)] out MiniGameConfig? miniGame)
    {
        miniGame = TryGetGamesFromScene(scene, out var all) ? all.First() : null;
        return miniGame is not null;
    }

    public bool TryGetGamesFromScene(SceneReference? scene, out IEnumerable<MiniGameConfig> miniGames)
    {
        miniGames = Areas.SelectMany(area => area.MiniGames).Where(game => game.SceneReference.Equals(scene));
        return miniGames.Any();
    }

    /// <summary>Makes reusable games belong to this episode's areas.</summary>
    public void PopulateMinigameAreas()
    {
        foreach (var area in Areas)
            area.PopulateMinigameAreas();
    }
}
