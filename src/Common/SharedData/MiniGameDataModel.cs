/*
 * Answers what the current child has reached in each mini-game by looking up records in the active
 * episode. Getters go through Find, which turns a null config or an unknown game into null, and
 * each then puts its own neutral value in place of the missing record. Reads therefore work before
 * an episode is active, whereas the Episode property throws. Initialize ties the model to episode
 * changes, so that the starting game is handed to AddNewMiniGameData for each episode that becomes
 * active. Changes are announced through private streams that outsiders see only as observables.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>The current child's progress in the mini-games of the active episode, and the rules for what a win unlocks.</summary>
public sealed partial class MiniGameDataModel(
    AllDataModelsReadyModel ready, SavegameDataModel savegameDataModel, EpisodeDataModel episodeDataModel, CancellationToken lifetime)
    : DataModel(ready, lifetime)
{
    /// <summary>
    /// Also the answer of GetHighestUnlockedStaticDifficulty for a game without a record.
    /// </summary>
    public const DifficultyLevel DEFAULT_DIFFICULTY = DifficultyLevel.Easy;

    /// <summary>
    /// The streams are bound to the model's lifetime token, so subscribers need not outlive or
    /// dispose them.
    /// </summary>
    private readonly EventStream<MiniGameConfig> _levelStateUpdated = new EventStream<MiniGameConfig>().AddTo(lifetime);
    private readonly EventStream<MiniGameConfig> _subLevelsUpdated = new EventStream<MiniGameConfig>().AddTo(lifetime);
    private readonly EventStream<MiniGameConfig> _difficultiesUpdated = new EventStream<MiniGameConfig>().AddTo(lifetime);
    private readonly EventStream<MiniGameConfig> _added = new EventStream<MiniGameConfig>().AddTo(lifetime);
    /// <summary>
    /// Carries no config, so a subscriber learns that a game was skipped but not which one.
    /// </summary>
    private readonly EventStream _skipped = new EventStream().AddTo(lifetime);

    [Inject] private ProjectConfig _projectConfig = null!;

    public Observable<MiniGameConfig> OnMiniGameLevelStateUpdatedEvent => _levelStateUpdated;
    public Observable<MiniGameConfig> OnMiniGameUnlockedSubLevelsUpdated => _subLevelsUpdated;
    public Observable<MiniGameConfig> OnMiniGameDifficultiesUpdated => _difficultiesUpdated;
    public Observable<MiniGameConfig> OnMiniGameAddedEvent => _added;
    public Observable<Unit> MiniGameSkippedEvent => _skipped;

    /// <summary>
    /// Without an active episode this is a new empty list on each access. Use it for reading only:
    /// a record added to that list would be lost.
    /// </summary>
    private List<MiniGameData> Records => episodeDataModel.ActiveEpisodeData.Value?.MiniGameData ?? [];

    /// <summary>
    /// For code that must have an episode to work on; it fails loudly where Records would quietly
    /// yield nothing.
    /// </summary>
    private EpisodeData Episode =>
        episodeDataModel.ActiveEpisodeData.Value
        ?? throw new InvalidOperationException("MiniGameDataModel is NotReady yet (no active episode)");

    public override void Initialize()
    {
        // Both sources must have delivered before UnlockStartingMiniGame first runs; after that
        // each further episode runs it again. The readiness value only gates the call and is
        // dropped.
        episodeDataModel.ActiveEpisodeData.IfNotNull()
            .CombineLatest(AllDataModels.AllDataModelsReady.IfTrue(), (episode, _) => episode)
            .Subscribe(UnlockStartingMiniGame, Lifetime);
        // Does not wait for an episode, so a model that reports ready can still have empty Records
        // and a throwing Episode.
        SetReady();
    }

    public bool TryGetMiniGameDataByConfig(MiniGameConfig? config, [NotNullWhen(true)] out MiniGameData? record) =>
        (record = Find(config)) is not null;

    public bool TryGetMiniGameDataByName(string? name, [NotNullWhen(true)] out MiniGameData? record) =>
        (record = Records.Find(game => game.MiniGameName == name)) is not null;

    public bool MiniGameDataExists(MiniGameConfig? config) => Find(config) is not null;

    /// <summary>
    /// A game without a record counts as Locked, so callers cannot tell "never added" from "locked"
    /// here; MiniGameDataExists can.
    /// </summary>
    public LevelState GetLevelState(MiniGameConfig? config) => Find(config)?.LevelState ?? LevelState.Locked;

    public bool GetMiniGameCompleted(MiniGameConfig? config) => GetLevelState(config) == LevelState.Completed;

    public bool GetTutorialCompleted(MiniGameConfig? config) => Find(config)?.TutorialCompleted ?? false;

    public int GetUnlockedSubLevels(MiniGameConfig? config) => Find(config)?.UnlockedSubLevels ?? 0;

    public int GetUnlockedDifficulties(MiniGameConfig? config) => Find(config)?.UnlockedStaticDifficulties ?? 0;

    /// <summary>Pro for every game that has a record, whatever was won: the free-play area starts its replays there.</summary>
    public DifficultyLevel GetHighestUnlockedStaticDifficulty(MiniGameConfig? config) =>
        MiniGameDataExists(config) ? DifficultyLevel.Pro : DEFAULT_DIFFICULTY;

    /// <summary>-1, with a logged error, for a game without a record.</summary>
    public int GetCompletedDifficulties(MiniGameConfig? config)
    {
        // Unlike the other getters, this one treats a missing record as an error. Callers must
        // check for -1 before they calculate with the result.
        if (Find(config) is { } record)
            return record.CompletedStaticDifficulties;

        KorLogger.LogError("MiniGame data could not found");
        return -1;
    }

    public int GetStartedCount(MiniGameConfig? config) => Find(config)?.PlayedCount ?? 0;

    public int GetCompletedCount(MiniGameConfig? config) => Find(config)?.CompletedCount ?? 0;

    /// <summary>The running play has been counted already.</summary>
    public bool IsFirstPlay(MiniGameConfig? config) => Find(config) is { PlayedCount: < 2 };

    /// <summary>
    /// Without a record this is DateTime's default, the first day of year 1, which compares as
    /// earlier than any real win.
    /// </summary>
    public DateTime GetCompletedTime(MiniGameConfig? config) => Find(config)?.CompletedTime ?? default;

    public int GetLastDynamicDifficulty(MiniGameConfig? config) => Find(config)?.LastDynamicDifficulty ?? 0;

    public bool GetIsLastDynamicDifficultySet(MiniGameConfig? config) => Find(config)?.IsLastDynamicDifficultySet ?? false;

    public int GetTotalPlayedMinutes(MiniGameConfig? config) => Find(config)?.TotalPlayedMinutes ?? 0;

    public string GetMinigameCustomSaveData(MiniGameConfig? config) => Find(config)?.CustomSaveData ?? "";

    public bool GetMinigameSkipped(MiniGameConfig? config) => Find(config)?.Skipped ?? false;

    /// <summary>How often any child has won the game, in whichever episode of the current language it is.</summary>
    public int GetCompletedCount(MiniGameConfig config, string userId) => savegameDataModel.RequireUserData(userId)
        .GetEpisodeDatasInCurrentLanguage()
        .SelectMany(episode => episode.MiniGameData)
        .FirstOrDefault(game => game.MiniGameName == config.MiniGameName)?.CompletedCount ?? 0;

    /// <summary>
    /// Tells an unknown child (false, count 0) from a known child without wins (true, count 0).
    /// </summary>
    public bool TryGetCompletedCount(MiniGameConfig config, string userId, out int completedCount)
    {
        var childExists = savegameDataModel.GetUserData(userId) is not null;
        // The existence check comes first because GetCompletedCount requires the child's data. It
        // takes the first record of that name among the episodes and does not add up several.
        completedCount = childExists ? GetCompletedCount(config, userId) : 0;
        return childExists;
    }

    /// <summary>
    /// Counts games, not wins: a record adds at most one here, while
    /// GetNumberOfCompletedMinigamesCount adds its whole CompletedCount.
    /// </summary>
    public int GetNumberOfCompletedMinigameInEpisode() => Records.Count(game => game.IsMiniGameCompleted());

    /// <summary>The sum of all wins in the episode.</summary>
    public int GetNumberOfCompletedMinigamesCount(IEnumerable<MiniGameConfig> miniGameConfigsToExclude) =>
        Records.Where(game => miniGameConfigsToExclude.All(config => config.MiniGameName != game.MiniGameName))
            .Sum(game => game.CompletedCount);

    /// <summary>
    /// A null area is not completed, but an area with an empty game list is, because All holds for
    /// an empty sequence.
    /// </summary>
    public bool AllMiniGamesCompletedForArea(AreaConfig? areaConfig) => areaConfig?.MiniGames.All(GetMiniGameCompleted) ?? false;

    /// <summary>
    /// The common lookup behind the getters. Records are matched by name, not by config object, and
    /// the first match wins.
    /// </summary>
    private MiniGameData? Find(MiniGameConfig? config) =>
        config is not null && TryGetMiniGameDataByName(config.MiniGameName, out var record) ? record : null;

    private void UnlockStartingMiniGame(EpisodeData episode)
    {
        // An episode name that the project config does not know falls back to the free-play
        // episode's starting game. If that is not configured either, the name passed on is null.
        var config = _projectConfig.Episodes.FirstOrDefault(config => config.EpisodeName == episode.EpisodeName);
        AddNewMiniGameData((config ?? _projectConfig.FreePlayAreaEpisode)?.StartingMiniGameName, LevelState.Unlocked);
    }
}
