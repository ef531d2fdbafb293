/*
 * Lets a developer force games on the map into a state. The methods write level states to the
 * MiniGameDataModel, and most then run OnMapLoaded, so the map shows the result by its normal
 * route. They read _episodeConfig, so Initialize must have run before.
 */
using Korvani.Common.Configs;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Older;

public sealed partial class MapModel
{
    private IEnumerable<MiniGameConfig> GamesOnMap => _episodeConfig.GetMiniGamesInOrderOnMap();

    public void SetAllMiniGamesToCompleted() => CompleteAndShow(GamesOnMap);

    public void SetAllMiniGamesToCompletedButLast() => CompleteAndShow(GamesOnMap.Where(game => !game.IsLastGameOfEpisode));

    public void LockAllMiniGamesButFirst()
    {
        foreach (var game in GamesOnMap.Where(game => !game.IsFirstGameOfEpisode))
            _miniGameDataModel.SetLevelState(game, LevelState.Locked);

        UnlockNextMiniGame();
    }

    public void UnlockNextMiniGame()
    {
        var games = GamesOnMap.ToList();
        // Takes the last open game, else the last completed one, else the first. With Completed,
        // Unlocked, Locked the second game is completed and the third opened. At the end of the
        // list there is no next game, so the current one is merely completed.
        var current = games.FindLast(game => _miniGameDataModel.GetLevelState(game) == LevelState.Unlocked)
            ?? games.FindLast(_miniGameDataModel.GetMiniGameCompleted)
            ?? games[0];
        SetGameCompleted(current);
        if (games.ElementAtOrDefault(games.IndexOf(current) + 1) is { } next)
        {
            KorLogger.Print($"Unlocking: {next}");
            UnlockMinigame(next);
        }
    }

    public void UnlockUntilMiniGameIncluded(MiniGameConfig miniGameConfig)
    {
        // TakeWhile stops before the given game, which is then unlocked rather than completed. The
        // list comes from the game's own episode, not from the active one.
        CompleteAndShow(miniGameConfig.ParentEpisodeConfig.GetMiniGamesInOrderOnMap().TakeWhile(game => game != miniGameConfig));
        UnlockMinigame(miniGameConfig);
    }

    public void UnlockUntilAreaIncluded(AreaConfig areaConfig)
    {
        // A game without an area gives null in the comparison, which is false, so it is left out.
        var games = GamesOnMap.Where(game => game.ParentAreaConfig?.Index <= areaConfig.Index).ToLookup(game => game.IsLastGameOfArea);
        CompleteAndShow(games[false]);
        foreach (var game in games[true])
            UnlockMinigame(game);
    }

    /// <summary>
    /// Gives null when no game matches; UnlockMinigame and CompleteMinigame accept that and just
    /// log a warning.
    /// </summary>
    public MiniGameConfig? GetConfig(int areaIndex, int minigameIndex) =>
        GamesOnMap.FirstOrDefault(game => game.ParentAreaConfig?.Index == areaIndex && game.Index == minigameIndex);

    public void UnlockMinigame(MiniGameConfig? miniGameConfig) => SetAndShow(miniGameConfig, LevelState.Unlocked);

    public void CompleteMinigame(MiniGameConfig? miniGameConfig) => SetAndShow(miniGameConfig, LevelState.Completed);

    /// <summary>
    /// Changes nothing; the older map has no sub-levels to open.
    /// </summary>
    public void IncreaseUnlockedSubLevelCount(MiniGameConfig? miniGameConfig) =>
        KorLogger.LogWarning("Ep1+Ep2 does not support subLevels!");

    private void CompleteAndShow(IEnumerable<MiniGameConfig> games)
    {
        foreach (var game in games)
            SetGameCompleted(game);

        // Called after the loop, when the states of the whole batch are stored.
        OnMapLoaded();
    }

    private void SetGameCompleted(MiniGameConfig game)
    {
        _miniGameDataModel.SetLevelState(game, LevelState.Completed, setCounts: true);
        // Games that are not on the map have no node to be completed from, so they are completed
        // along with the game before them. If A leads to hidden B, hidden C and shown D, then A, B
        // and C are completed and D is left alone.
        if (game.NextMiniGame is { ShownOnMap: false } hidden)
            SetGameCompleted(hidden);
    }

    private void SetAndShow(MiniGameConfig? game, LevelState state)
    {
        if (game is null)
        {
            KorLogger.LogWarning("Minigame is null");
            return;
        }

        _miniGameDataModel.SetLevelState(game, state, setCounts: true);
        OnMapLoaded();
    }
}
