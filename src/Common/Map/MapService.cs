/*
 * Turns the active episode's config into a tree of areas and mini-game records, and uses those
 * records to answer queries and decide whether a game may start. Initialize has to run first,
 * since the lookups go through the tree that it builds. A start finds the record, checks for a
 * refusal, remembers the choice, writes the launch parameters and then loads a scene. The next
 * scene reads those parameters from the shared mini-game container, so they must be complete
 * before loading begins.
 */
using Korvani.Common.Area;
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.MiniGameVariation;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.SubLevels;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Common.Map;

/// <summary>The one way by which a map reads the child's progress and starts a game. It lives as long as the map's scene.</summary>
public sealed partial class MapService : ICheatMapModel, IInjectable, IInitializable
{
    public const int DefaultDifficulties = 3;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private EpisodeDataModel _episodeDataModel = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private MapDataModel _mapDataModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;
    [Inject] private NavigationHistoryService _navigationHistoryService = null!;

    private MapData _mapData = null!;
    private EpisodeConfig _episodeConfig = null!;
    private PersistentParameterContainer _minigameParameters = null!;

    public delegate void MapEvent(MapData mapData);

    public event MapEvent? OnMapUpdated;

    public void Initialize()
    {
        _minigameParameters = _parameterService.MinigameParameters;
        _episodeConfig = _activeConfigsHolder.RequireEpisode();
        _mapData = new MapData(_episodeConfig);
        foreach (var areaConfig in _episodeConfig.Areas)
        {
            var area = new MapData.AreaData(areaConfig, _mapData);
            area.MiniGames.AddRange(areaConfig.MiniGames.Select(game => new MapData.MiniGameData(game, area)));
            _mapData.Areas.Add(area);
        }
    }

    /// <summary>Listens to the updates until the token is cancelled.</summary>
    public void Follow(MapEvent listener, CancellationToken token)
    {
        OnMapUpdated += listener;
        // Registering on a token that is already cancelled runs the callback at once, so the
        // listener has to be added first; the other way round it would stay subscribed.
        token.Register(() => OnMapUpdated -= listener);
    }

    /// <summary>A copy of the game's record.</summary>
    public MapData.MiniGameData GetMiniGameData(MiniGameConfig config) => new(FindRecord(config));

    /// <summary>
    /// Changes only the record in memory: saved progress is not written and OnMapUpdated is not
    /// raised here. The new state counts at once for StartMiniGame, which refuses a game whose
    /// record is Locked.
    /// </summary>
    public void SetMiniGameLockState(MiniGameConfig config, LockState state, bool animate)
    {
        var record = FindRecord(config);
        (record.LockState, record.AnimateUpdate) = (state, animate);
    }

    /// <param name="cutsceneConfig">Is played in place of the game, watched or not.</param>
    public void StartMiniGame(
        MiniGameConfig miniGameConfig,
        MinigameOpenStrategy openStrategy = MinigameOpenStrategy.DefaultStrategy,
        int optionalIndex = 0,
        CutsceneConfig? cutsceneConfig = null)
    {
        // The check comes before any write, so a refused start leaves the last selected game, the
        // history and the parameters as they were. The caller gets no result, only a log entry.
        if (FindRefusal(FindRecord(miniGameConfig), openStrategy, optionalIndex) is { } refusal)
        {
            KorLogger.Print(refusal);
            return;
        }

        SetLasSelectedGame(miniGameConfig);
        _navigationHistoryService.AddToHistory("Map", nameof(MapService), miniGameConfig.ToString());
        SetParameters(miniGameConfig, optionalIndex);
        // A cutscene passed in is loaded with its own config, whereas a CutsceneBefore picked by
        // NextSceneOf is loaded with the game's config.
        if (cutsceneConfig is not null)
            _sceneLoader.LoadAndForget(cutsceneConfig.SceneReference, cutsceneConfig);
        else
            _sceneLoader.LoadAndForget(NextSceneOf(miniGameConfig), miniGameConfig);
    }

    /// <summary>Completes a game without playing it.</summary>
    public void QuickComplete(MiniGameConfig miniGameConfig, MinigameOpenStrategy openStrategy, int optionalIndex)
    {
        // Has to precede CompleteAndUnlock, which is handed this container.
        if (openStrategy == MinigameOpenStrategy.DifficultyStrategy)
            _minigameParameters.SetParameter(new DifficultyLevelParameter((DifficultyLevel)optionalIndex));

        _miniGameDataModel.CompleteAndUnlock(miniGameConfig, _minigameParameters);
        UserDataUpdated();
    }

    public void ClearLastSelectedGame() => SetLasSelectedGame(null);

    public void SetLasSelectedGame(MiniGameConfig? miniGameConfig) => _mapDataModel.LastSelectedGame = miniGameConfig?.MiniGameName ?? "";

    /// <summary>
    /// Returns null when the game may start. A locked game is refused whatever the strategy.
    /// Difficulties are indexed from 0: with 2 in the record, index 1 passes and index 2 is
    /// refused.
    /// </summary>
    private static string? FindRefusal(MapData.MiniGameData game, MinigameOpenStrategy strategy, int index) => strategy switch
    {
        _ when game.LockState == LockState.Locked => "Could not load minigame as it's not yet unlocked...",
        MinigameOpenStrategy.DifficultyStrategy when index >= game.Difficulties.Count =>
            $"Could not load difficulty {index} of minigame as only {game.Difficulties.Count} have been unlocked.",
        MinigameOpenStrategy.SubLevelStrategy when index > game.SubLevels.Count =>
            $"Could not load subLevel {index} of minigame as only {game.SubLevels.Count} have been unlocked.",
        _ => null,
    };

    /// <summary>
    /// Matches by config, and throws for a game outside the active episode's areas.
    /// </summary>
    private MapData.MiniGameData FindRecord(MiniGameConfig config) =>
        _mapData.MiniGames.FirstOrDefault(game => game.MiniGame == config)
        ?? throw new InvalidOperationException($"no corresponding MiniGameData Entry found for: {config}");

    /// <summary>
    /// The game's config, not the open strategy, decides where the index goes: a game with neither
    /// sub-levels nor static difficulties ignores it, and one with both gets the same number in
    /// both.
    /// </summary>
    private void SetParameters(MiniGameConfig game, int index)
    {
        _minigameParameters.SetParameter(new AreaParameter(game.ParentAreaConfig?.Index ?? 0));
        _minigameParameters.SetParameter(new MiniGameVariant(game.MiniGameName));
        if (game.HasSubLevels)
            _minigameParameters.SetParameter(new SubLevelParameter(index));

        if (game.HasStaticDifficulties())
            _minigameParameters.SetParameter(new DifficultyLevelParameter((DifficultyLevel)index));
    }

    /// <summary>
    /// A CutsceneBefore is chosen until it counts as viewed; after that, or without one, the game's
    /// own scene is used.
    /// </summary>
    private SceneReference NextSceneOf(MiniGameConfig game) =>
        game.CutsceneBefore?.SceneReference is { } cutscene && !_cutsceneDataModel.GetCutsceneViewed(cutscene.SceneName)
            ? cutscene
            : game.SceneReference;
}
