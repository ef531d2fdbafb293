/*
 * Keeps a list of difficulty stops in step with the saved progress, so that the first playable
 * stop is unlocked. OnStart subscribes to changes of level state and difficulty, then repairs the
 * saved data once: it either completes the games before a finished last one, or unlocks the
 * playable stop and takes back what lies beyond it. Later changes go through
 * UnlockNextDifficultyIfReady. The order of DifficultyComponents decides the result, so the list
 * has to be filled before OnStart.
 */
using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.Common.SharedData;
using Korvani.General.Map.Nodes;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Unlocking;

/// <summary>
/// Makes one way of difficulty stops, such as every game on easy and then every game on medium, and unlocks the first that is not done.
/// When the map opens it also takes back progress that an earlier layout of the map allowed beyond that stop.
/// </summary>
public sealed class DifficultySequentialUnlocker : BaseBehaviour
{
    [Inject] private MapService _mapService = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    /// <summary>In the order of play.</summary>
    public List<MapDifficultyComponent> DifficultyComponents { get; set; } = [];

    /// <summary>
    /// Searched afresh on each read, so a second read after a change of data can give a later stop.
    /// </summary>
    private MapDifficultyComponent? PlayableMinigame => DifficultyComponents.Find(IsPlayable);

    public void Cheat_ForceUnlockNextDifficulty()
    {
        if (PlayableMinigame is not { MiniGameConfig: var game } stop)
        {
            KorLogger.LogMessage("No valid minigame available to forceunlock. Seems all minigames are done already.");
            return;
        }

        if (_miniGameDataModel.GetLevelState(game) == LevelState.Unlocked)
            _miniGameDataModel.SetLevelState(game, LevelState.Completed);

        // Indexes start at 0 and the saved value is a count, so finishing index 1 stores 2. The
        // check keeps a higher count from being lowered.
        if (game.HasStaticDifficulties() && stop.DifficultyIndex >= _miniGameDataModel.GetCompletedDifficulties(game))
            _miniGameDataModel.SetCompletedDifficulties(game, stop.DifficultyIndex + 1);

        if (PlayableMinigame is { } next)
            Unlock(next);

        _mapService.UserDataUpdated();
    }

    protected override void OnStart()
    {
        _miniGameDataModel.OnMiniGameLevelStateUpdatedEvent.Merge(_miniGameDataModel.OnMiniGameDifficultiesUpdated)
            .SubscribeBlind(UnlockNextDifficultyIfReady, Lifetime);
        if (DifficultyComponents is not [.., { MiniGameConfig: var last }])
            return;

        // With the last game completed and more than one of its difficulties done, the whole way
        // counts as done, and gaps before it are filled.
        if (_miniGameDataModel.GetMiniGameCompleted(last) && _miniGameDataModel.GetCompletedDifficulties(last) > 1)
            CompleteAllBut(last);
        else if (PlayableMinigame is { } playable)
            UnlockAndTakeBackBeyond(playable);
        else
            return;

        _mapService.UserDataUpdated();
    }

    /// <summary>
    /// A completed game is still playable at difficulties it has not reached: with 1 completed,
    /// index 0 is done and index 1 is playable. Without static difficulties, completion rules out
    /// all its stops.
    /// </summary>
    private bool IsPlayable(MapDifficultyComponent stop) => _miniGameDataModel.GetLevelState(stop.MiniGameConfig) switch
    {
        LevelState.Hidden => false,
        LevelState.Completed => stop.MiniGameConfig.HasStaticDifficulties()
            && stop.DifficultyIndex >= _miniGameDataModel.GetCompletedDifficulties(stop.MiniGameConfig),
        _ => true,
    };

    private void UnlockNextDifficultyIfReady()
    {
        if (PlayableMinigame is not { } playable)
            return;

        Unlock(playable);
        _mapService.UserDataUpdated();
    }

    private void Unlock(MapDifficultyComponent stop)
    {
        _miniGameDataModel.UnlockMinigame(stop.MiniGameConfig);
        _miniGameDataModel.SetUnlockedDifficulties(stop.MiniGameConfig, stop.DifficultyIndex);
    }

    private void CompleteAllBut(MiniGameConfig last)
    {
        foreach (var game in DifficultyComponents.Select(stop => stop.MiniGameConfig).Except([last]))
        {
            _miniGameDataModel.SetLevelState(game, LevelState.Completed);
            _miniGameDataModel.FixEpisode7DifficultyProgressionIssue(game, -1, isLastMinigameCompleted: true);
        }
    }

    private void UnlockAndTakeBackBeyond(MapDifficultyComponent playable)
    {
        var position = DifficultyComponents.IndexOf(playable);
        // Collects, for each game, the difficulty indexes that lie before the playable stop. In
        // the order A0, B0, A1, B1 with A1 playable, A and B both have index 0.
        var done = DifficultyComponents[..position]
            .ToLookup(stop => stop.MiniGameConfig, stop => stop.MiniGameConfig.HasStaticDifficulties() ? stop.DifficultyIndex : 0);
        Unlock(playable);
        // Each game is corrected at most once, and the playable one is left out so that its fresh
        // unlock stays.
        HashSet<MiniGameConfig> handled = [playable.MiniGameConfig];
        foreach (var stop in DifficultyComponents[(position + 1)..].Where(stop => !handled.Contains(stop.MiniGameConfig)))
        {
            var game = stop.MiniGameConfig;
            // A game with no stop before the playable one gets -1, and its completed state is then
            // left alone. In the order above, B at stop B1 has 0, which is below 1, so its
            // progress is corrected to 0.
            var (state, expected) = (_miniGameDataModel.GetLevelState(game), done[game].DefaultIfEmpty(-1).Max());
            // Locks without the update event, which would run UnlockNextDifficultyIfReady in the
            // middle of this loop.
            if (state == LevelState.Unlocked)
                _miniGameDataModel.SetLevelState(game, LevelState.Locked, triggersUpdateEvent: false);
            else if (state == LevelState.Completed && expected >= 0 && expected < stop.DifficultyIndex)
                _miniGameDataModel.FixEpisode7DifficultyProgressionIssue(game, expected, isLastMinigameCompleted: false);
            else
                continue;

            handled.Add(game);
        }
    }
}
