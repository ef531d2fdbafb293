/*
 * Rewrites the saved progress of the episode's games through the data model and then has the map
 * read it again. Commands for many games write most states through SetQuietly, which holds back
 * the model's update event, and end with one UserDataUpdated. Commands for a single game go
 * through SetAndUpdate, which logs, writes and refreshes in one step.
 */
using Korvani.Common.Configs;
using Korvani.Savegames.Records;

namespace Korvani.Common.Map;

public sealed partial class MapService
{
    /// <summary>
    /// Written as the unlocked count without asking the game how many sub-levels it has.
    /// </summary>
    private const int AllSubLevels = 999;
    private const string NoMinigame = "Minigame is null";

    /// <summary>
    /// Builds a new list at each read, so methods that use it several times keep it in a local.
    /// </summary>
    private List<MiniGameConfig> GamesOnMap => [.. _episodeConfig.GetMiniGamesInOrderOnMap()];

    public void SetAllMiniGamesToCompleted()
    {
        foreach (var game in GamesOnMap)
        {
            CompleteWithSubLevels(game);
            if (game.HasStaticDifficulties())
                _miniGameDataModel.SetUnlockedDifficulties(game, DefaultDifficulties);
        }

        UserDataUpdated();
    }

    public void SetAllMiniGamesToCompletedButLast()
    {
        var games = GamesOnMap;
        // Needs at least one game on the map; with exactly one, the slice is empty and that game
        // is just unlocked.
        games[..^1].ForEach(CompleteWithSubLevels);
        SetQuietly(games[^1], LevelState.Unlocked);
        UserDataUpdated();
    }

    public void LockAllMiniGamesButFirst()
    {
        var games = GamesOnMap;
        // Covers the first game as well, which is opened again below but keeps no unlocked
        // sub-levels.
        foreach (var game in games.Where(game => game.HasSubLevels))
            _miniGameDataModel.SetUnlockedSubLevelCount(game, 0);

        games[1..].ForEach(game => SetQuietly(game, LevelState.Locked));
        SetAndUpdate(games[0], LevelState.Unlocked, "Unlocking: ");
    }

    public void UnlockNextMiniGame()
    {
        // Takes the first unlocked game in map order. If there is none, or it has no next game,
        // the pattern fails and nothing is written.
        if (GamesOnMap.Find(game => FindRecord(game).LockState == LockState.Unlocked) is not { NextMiniGame: { } next } current)
        {
            KorLogger.LogWarning("No unlockable minigames could be found...");
            return;
        }

        _miniGameDataModel.SetLevelState(current, LevelState.Completed, setCounts: true);
        // Completing the game also raises its unlocked difficulties by one, say from 1 to 2.
        if (current.HasStaticDifficulties())
            _miniGameDataModel.SetUnlockedDifficulties(current, _miniGameDataModel.GetUnlockedDifficulties(current) + 1);

        SetAndUpdate(next, LevelState.Unlocked, "Unlocking: ");
    }

    public void UnlockUntilMiniGameIncluded(MiniGameConfig miniGameConfig)
    {
        // Flips once the wanted game is passed: with the third of five, the states become
        // Completed, Completed, Unlocked, Locked, Locked.
        var others = LevelState.Completed;
        foreach (var game in miniGameConfig.ParentEpisodeConfig.GetMiniGamesInOrderOnMap())
        {
            if (game != miniGameConfig)
            {
                SetQuietly(game, others);
                continue;
            }

            _miniGameDataModel.SetLevelState(game, LevelState.Unlocked);
            others = LevelState.Locked;
        }

        UserDataUpdated();
    }

    public void UnlockUntilAreaIncluded(AreaConfig areaConfig)
    {
        // Aims at the area's first game, so the area's other games end up locked. An area without
        // games changes nothing.
        if (areaConfig.GetMiniGamesInOrderOnMap().FirstOrDefault() is { } first)
            UnlockUntilMiniGameIncluded(first);
    }

    /// <summary>
    /// Compares the configs' own Index values, not positions in the list, and gives null if no game
    /// matches.
    /// </summary>
    public MiniGameConfig? GetConfig(int areaIndex, int minigameIndex) =>
        GamesOnMap.Find(game => game.ParentAreaConfig?.Index == areaIndex && game.Index == minigameIndex);

    public void UnlockMinigame(MiniGameConfig? miniGameConfig) => SetAndUpdate(miniGameConfig, LevelState.Unlocked, "Unlock: ");

    public void CompleteMinigame(MiniGameConfig? miniGameConfig) => SetAndUpdate(miniGameConfig, LevelState.Completed, "Complete: ");

    public void IncreaseUnlockedSubLevelCount(MiniGameConfig? miniGameConfig)
    {
        // A null config fails the pattern first, so the data model is asked only about a game that
        // has sub-levels. The switch below then works out which condition failed.
        if (miniGameConfig is not { HasSubLevels: true } || !_miniGameDataModel.GetMiniGameCompleted(miniGameConfig))
        {
            KorLogger.LogWarning(miniGameConfig switch
            {
                null => NoMinigame,
                { HasSubLevels: false } => $"Minigame {miniGameConfig} does not have subLevels!",
                _ => $"Minigame {miniGameConfig} has not been completed yet!",
            });
            return;
        }

        var count = _miniGameDataModel.GetUnlockedSubLevels(miniGameConfig);
        _miniGameDataModel.SetUnlockedSubLevelCount(miniGameConfig, count + 1);
        KorLogger.Print($"Increase unlocked subLevelCount from {count} to {count + 1}");
        UserDataUpdated();
    }

    private void CompleteWithSubLevels(MiniGameConfig game)
    {
        SetQuietly(game, LevelState.Completed);
        if (game.HasSubLevels)
            _miniGameDataModel.SetUnlockedSubLevelCount(game, AllSubLevels);
    }

    private void SetQuietly(MiniGameConfig game, LevelState state) =>
        _miniGameDataModel.SetLevelState(game, state, setCounts: true, triggersUpdateEvent: false);

    /// <summary>
    /// Takes null so that callers can pass on the result of GetConfig unchecked; it then logs a
    /// warning and writes nothing.
    /// </summary>
    private void SetAndUpdate(MiniGameConfig? game, LevelState state, string logPrefix)
    {
        if (game is null)
        {
            KorLogger.LogWarning(NoMinigame);
            return;
        }

        KorLogger.Print(logPrefix + game);
        _miniGameDataModel.SetLevelState(game, state, setCounts: true);
        UserDataUpdated();
    }
}
