using Korvani.Common.Configs;
using Korvani.Savegames.Records;
using SavedGame = Korvani.Savegames.Records.MiniGameData;

namespace Korvani.Common.Map;

public sealed partial class MapService
{
    /// <summary>Reads the savegame again and tells the listeners. Without listeners nothing changes, not even the savegame.</summary>
    public void UserDataUpdated()
    {
        if (OnMapUpdated is null)
            return;

        if (!_episodeDataModel.TryGetEpisodeData(_episodeConfig, out var episode))
            throw new InvalidOperationException($"EpisodeData not found for {_episodeConfig.EpisodeName}");

        _mapData.LastSelectedGame = _mapDataModel.LastSelectedGame;
        var saved = ReadStates(episode);
        ChooseDifficultyAnimation();
        foreach (var area in _mapData.Areas)
        {
            area.AnimateUpdate = false;
            foreach (var game in area.MiniGames)
            {
                if (saved.TryGetValue(game, out var record))
                    ApplySavedRecord(game, record);
                else
                    NoteMissing(game.MiniGame);
            }
        }

        if (_mapDataModel.FirstTimeInMap || _mapData.Areas.TrueForAll(area => area.LockState == LockState.Locked))
            OpenFirstGame(episode, saved);

        var copy = new MapData(_mapData);
        _mapDataModel.ClearToBeAnimatedMinigames();
        OnMapUpdated?.Invoke(copy);
    }

    private static LockState StateOf(MapData.AreaData area) =>
        area.MiniGames.TrueForAll(game => game.LockState == LockState.Locked) ? LockState.Locked
        : area.MiniGames.TrueForAll(game => game.LockState == LockState.Completed) ? LockState.Completed
        : LockState.Unlocked;

    private static void ReadSubLevels(MapData.MiniGameData game, int unlocked, bool hasChanged)
    {
        game.AnimateUpdate = hasChanged && unlocked < 2;
        game.SubLevels.Clear();
        for (var index = 1; index <= unlocked; index++)
            game.SubLevels.Add(new(index, StateOfStep(index, unlocked), hasChanged && index >= unlocked - 1, game));
    }

    private static void ReadDifficulties(MapData.MiniGameData game, int unlocked, bool hasChanged)
    {
        var isChosen = game.AnimateUpdate;
        game.AnimateUpdate = isChosen && hasChanged && game.Difficulties.Count == 0;
        game.Difficulties.Clear();
        for (var index = 0; index <= unlocked; index++)
        {
            var state = game.LockState == LockState.Locked ? LockState.Locked : StateOfStep(index, unlocked);
            game.Difficulties.Add(new(index, state, isChosen && index >= unlocked - 1, game));
        }
    }

    private static LockState StateOfStep(int index, int unlocked) => index == unlocked ? LockState.Unlocked : LockState.Completed;

    /// <summary>
    /// Reads each game's record once and applies it, and the areas' states; returns the records, with those that the games new to the
    /// savegame are given here, for the pass that follows the choice of what animates.
    /// </summary>
    private Dictionary<MapData.MiniGameData, SavedGame> ReadStates(EpisodeData episode)
    {
        var saved = new Dictionary<MapData.MiniGameData, SavedGame>();
        List<MapData.MiniGameData> unsaved = [];
        foreach (var area in _mapData.Areas)
        {
            area.AnimateUpdate = false;
            foreach (var game in area.MiniGames)
            {
                if (Read(game, episode) is not { } record)
                {
                    unsaved.Add(game);
                    continue;
                }

                saved[game] = record;
                ApplySavedRecord(game, record);
                if (AdoptNewGames(unsaved, game, record.LevelState))
                {
                    foreach (var adopted in unsaved)
                    {
                        if (Read(adopted, episode) is { } written)
                            saved[adopted] = written;
                    }
                }

                unsaved.Clear();
            }

            area.LockState = StateOf(area);
        }

        return saved;
    }

    /// <summary>The game's record in the savegame; a game that has none is noted.</summary>
    private static SavedGame? Read(MapData.MiniGameData game, EpisodeData episode)
    {
        var config = game.MiniGame;
        if (episode.MiniGameData.Find(record => record.MiniGameName == config.MiniGameName) is { } saved)
            return saved;

        NoteMissing(config);
        return null;
    }

    /// <summary>
    /// Notes a game without a record, in each pass that looks for it. A game that no map shows, such as the crystal machine's puzzle,
    /// gets its record when it is first opened; every game that the map shows has had one made as the map was built, unless the
    /// savegame has lost it.
    /// </summary>
    private static void NoteMissing(MiniGameConfig config)
    {
        if (config.ShownOnMap)
            KorLogger.LogWarning($"No save data was found for the game {config.MiniGameName}. Skipping...");
    }

    private void ApplySavedRecord(MapData.MiniGameData game, SavedGame saved)
    {
        var (config, siblings) = (game.MiniGame, game.Parent.MiniGames);
        game.LockState = saved.LevelState.LevelStateToLockState();
        var hasChanged = _mapDataModel.MinigamesToAnimate.Contains(config.MiniGameName);
        if (config.HasSubLevels)
            ReadSubLevels(game, saved.UnlockedSubLevels, hasChanged);
        else if (config.HasStaticDifficulties())
            ReadDifficulties(game, saved.UnlockedStaticDifficulties, hasChanged);
        else if (!siblings.Exists(sibling => sibling.MiniGame.HasStaticDifficulties()))
            game.AnimateUpdate = hasChanged;

        var closesArea = game.LockState == LockState.Completed && game == siblings[^1];
        var opensArea = game.LockState == LockState.Unlocked && game == siblings[0];
        game.Parent.AnimateUpdate |= game.AnimateUpdate && (closesArea || opensArea);
    }

    /// <summary>New games before the child's position count as done, but for the last, which takes over that position.</summary>
    /// <returns>Whether the new games were given records.</returns>
    private bool AdoptNewGames(List<MapData.MiniGameData> newGames, MapData.MiniGameData head, LevelState headState)
    {
        if (headState == LevelState.Locked || newGames.Count == 0)
            return false;

        var headName = head.MiniGame.MiniGameName;
        KorLogger.LogWarning($"Found minigame {headName} having saveData after {newGames.Count} minigame[s] that did not!");
        foreach (var game in Enumerable.Reverse(newGames))
        {
            var state = game == newGames[^1] ? headState : LevelState.Completed;
            (game.LockState, game.AnimateUpdate) = (state.LevelStateToLockState(), false);
            _miniGameDataModel.SetLevelState(game.MiniGame, state, setCounts: true);
            KorLogger.LogWarning($"Adding saveData for {game.MiniGame.MiniGameName} with state {game.LockState}");
        }

        if (head.LockState == LockState.Unlocked)
        {
            head.LockState = LockState.Locked;
            _miniGameDataModel.SetLevelState(head.MiniGame, LevelState.Locked);
        }

        return true;
    }

    private void OpenFirstGame(EpisodeData episode, Dictionary<MapData.MiniGameData, SavedGame> saved)
    {
        _mapDataModel.FirstTimeInMap = false;
        // An area may have no games yet: the first game is that of the first area that has one.
        if (_mapData.Areas.Find(area => area.MiniGames.Count > 0) is not { MiniGames: [var first, ..] } area
            || _miniGameDataModel.GetMiniGameCompleted(first.MiniGame))
            return;

        (area.LockState, area.AnimateUpdate) = (LockState.Unlocked, true);
        (first.LockState, first.AnimateUpdate) = (LockState.Unlocked, true);
        ChooseDifficultyAnimation();
        _miniGameDataModel.SetLevelState(first.MiniGame, LevelState.Unlocked, setCounts: true);
        if ((saved.GetValueOrDefault(first) ?? Read(first, episode)) is { } record)
            ApplySavedRecord(first, record);
    }

    /// <summary>With static difficulties one game animates: the next with something left to play, from the last played on.</summary>
    private void ChooseDifficultyAnimation()
    {
        var games = _mapData.MiniGames.ToList();
        if (!games.Exists(game => game.MiniGame.HasStaticDifficulties()))
            return;

        var chosen = FindNextToPlay(games) ?? games.Find(IsOpen);
        games.ForEach(game => game.AnimateUpdate = game == chosen);

        bool IsOpen(MapData.MiniGameData game) =>
            game.MiniGame.HasStaticDifficulties() ? !HasAllDifficulties(game) : game.LockState == LockState.Unlocked;
    }

    private MapData.MiniGameData? FindNextToPlay(List<MapData.MiniGameData> games)
    {
        var start = string.IsNullOrWhiteSpace(_mapDataModel.LastSelectedGame)
            ? games.Find(game => _mapDataModel.MinigamesToAnimate.Contains(game.MiniGame.MiniGameName)) ?? games[0]
            : games.Find(game => game.MiniGame.MiniGameName == _mapDataModel.LastSelectedGame);
        var next = games.SkipWhile(game => game != start).FirstOrDefault(game => !IsPassedOver(game));
        return next is not null && next.MiniGame.HasStaticDifficulties() && next.MiniGame.BlockUnlockNextDifficulty() ? null : next;
    }

    private bool IsPassedOver(MapData.MiniGameData game)
    {
        var config = game.MiniGame;
        var yieldsToArea = config.SkipAnimateIfAreaIncomplete()
            && game.Parent.MiniGames.Exists(other => other.LockState == LockState.Unlocked);
        return HasAllDifficulties(game)
            || (game.LockState == LockState.Completed && (!config.HasStaticDifficulties() || config.AnimateNextMinigame || yieldsToArea));
    }

    private bool HasAllDifficulties(MapData.MiniGameData game) =>
        _miniGameDataModel.GetUnlockedDifficulties(game.MiniGame) >= DefaultDifficulties;
}
