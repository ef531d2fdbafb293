using System.Diagnostics.CodeAnalysis;
using Korvani.Common.UI.Cutscenes;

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

    private Action? _makeAreas;
    private Action? _madeBy;
    private HashSet<string>? _sceneNames;

    public IReadOnlyList<AreaConfig> Areas
    {
        get
        {
            if (_makeAreas is { } make)
            {
                _makeAreas = null;
                make();
            }

            return Children;
        }
        set
        {
            _makeAreas = null;
            Children = value;
            foreach (var area in value)
                area.ParentEpisodeConfig = this;
        }
    }

    /// <summary>
    /// Lets an episode that is known before it is made, from an index, have its areas made when they are first asked for, by
    /// <paramref name="make"/>, which sets them. Whether it includes a scene of another name than these is then known without them.
    /// </summary>
    /// <param name="sceneNames">Every scene that the episode's games and stories name, its map and its first and last scenes.</param>
    public void AreasToCome(IEnumerable<string> sceneNames, Action make)
    {
        _sceneNames = new HashSet<string>(sceneNames, StringComparer.OrdinalIgnoreCase);
        _makeAreas = _madeBy = make;
    }

    /// <summary>
    /// Lets go of the areas that an episode known from an index set, and of their games, as that episode is let go of: they are made
    /// again, by the same means, when they are next asked for.
    /// </summary>
    public void AreasToComeAgain()
    {
        if (_madeBy is null || _makeAreas is not null)
            return;

        _makeAreas = _madeBy;
        Children = [];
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
        || ((_sceneNames is null || (sceneName is not null && _sceneNames.Contains(sceneName)))
            && Areas.Any(area => area.IncludesScene(sceneName)));

    /// <summary>Every scene that the episode's games and stories name, its map and its first and last scenes.</summary>
    public IEnumerable<string> NamedScenes() =>
        new[] { FirstSceneName, LastSceneName, MapScene }
            .Concat(Areas.SelectMany(area => area.MiniGames).SelectMany(game => new[] { game.SceneReference }
                .Concat(new[] { game.CutsceneBefore, game.CutsceneAfter }.OfType<CutsceneConfig>()
                    .SelectMany(cutscene => new[] { cutscene.SceneReference, cutscene.SceneToSkipTo, cutscene.NextSceneToLoad }))))
            .Select(scene => scene?.SceneName).OfType<string>().Distinct(StringComparer.OrdinalIgnoreCase);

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
